// His homework at night. Across the courtyard her window is lit, and notes drift out of it. The
// notes are to be touched; whether she is really playing was settled on the way home.
var bool IsSuccess = false
var string Language = "zh-CN"

== Start
call LocalazationHandle
call LoadDataFromGameControl
music audio/music/chapter2-notes.ogg loop fade 1
: Half past nine. Maths homework, question seven, for the third time.        #opening
Zhou (cross): If a train leaves at six... why would anyone leave at six?     #train
: Across the courtyard, a window is lit. Something is coming out of it.     #window
: Notes. They bump against his glass, as if they want to come in.           #notes
call OnForeSayDone

// The waves are the controller's; one of these closes the night.
== SucessBlock2
Lin (smile): Third floor, opposite! Can you hear it? Two keys stick.        #can-you-hear
Zhou (smile): I can hear the two keys.                                      #two-keys
Lin (shy): Don't tell anyone I practise at night.                           #practise
: Question seven can wait. It has waited all week.                          #question-seven
set IsSuccess = true
call NextLevel

== FailBlock2
: Nobody stands at the window across the courtyard. Nobody did.             #dark
: The music was the radio, three floors down.                               #radio
Zhou (sad): Question seven, then.                                           #then
call NextLevel
