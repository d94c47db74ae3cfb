// The call again, as he would take it now. Answering or declining brings the advice; the phone's
// side key puts it to sleep, and that ends the chapter.
var string Language = "zh-CN"

== Start
call LocalazationHandle
: The restaurant. Her empty chair. Her phone, buzzing by her plate.           #opening
call OnForeSayDone

== Advice
: Whoever it is, it is her call to take.                                      #advice-hers
: A phone has more than one button. One of them only makes it quiet.          #advice-key
call TalkDone
