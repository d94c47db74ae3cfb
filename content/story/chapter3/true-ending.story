// The true ending: the box, then whose story this was. The controller decides whether the menu
// asks or an earlier answer is shown again, and counts the answer once.
var int Option = 0
var string Language = "zh-CN"

== Start
call LocalazationHandle
music audio/music/chapter3-the-box.ogg loop fade 2
wait 1.5
: The candles are short now. His phone lies face down beside the plate, quiet.   #opening
Lin (smile): You didn't turn it over once.                                    #didnt-turn
Lin: Close your eyes. Hands out.                                              #hands
Zhou (surprised): A box? Twelve pictures of us... and an empty shelf.          #box
Lin (shy): The shelf is for whatever comes next. The man who kept calling built it. #shelf
Zhou (tearsmile): I nearly read it all wrong.                                 #wrong
Lin (calm): I know. You put it face down anyway.                              #anyway
call OnForeSayDone

== Say
: Before the candles go out, one more question.                                #before
call OnSayDone

// The question stays in the box with its answers.
== Option
: Whose story was this?                                                        #whose
* Lin and Zhou's. -> Answer1                                                   #a1
* Anyone's. -> Answer2                                                         #a2
* Ours. -> Answer3                                                             #a3

== Answer1
set Option = 1
call Option1

== Answer2
set Option = 2
call Option2

== Answer3
set Option = 3
call Option3

// A player who answered before sees that answer again.
== SetText
if Option == 1
: You answered this before: Lin and Zhou's.                                   #again-1
elif Option == 2
: You answered this before: anyone's.                                         #again-2
else
: You answered this before: yours. Write the two names again.                 #again-3
end
