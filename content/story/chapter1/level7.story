// Their first flat, among the boxes. A quarrel about the toothpaste. The menu only ever offers
// a sharper retort; saying nothing lets the bubbles run out of air.
var bool IsSucess = false
var int Retorts = 0
var bool Answered = false
var string Language = "zh-CN"

== Start
call LocalazationHandle
stop music fade 1
: Their first flat. Boxes everywhere, and one tube of toothpaste.            #opening
Lin (cross): You squeezed it from the middle. Again.                         #middle
Zhou (cross): It's toothpaste. It doesn't have feelings.                     #feelings
call StartTalk
run Linger
* At least I don't leave the cap off. -> Retort                              #retort-1

// A fair second hint, in words, for a player who waits and wonders.
== Linger
wait 7
if not Answered
: Each bubble comes out a little smaller than the last.                      #hint
end

// Every retort stokes it; the controller answers two seconds later with "meet".
== Retort
set Answered = true
call AngryTalk

== meet
set Retorts = Retorts + 1
if Retorts == 1
Zhou (cross): At least I don't leave the cap off.                            #said-1
Lin (cross): The cap was on. I put it back. Twice.                           #answer-1
* Twice? So you took it off twice. -> Retort                                 #retort-2
else
Zhou (cross): Twice? So you took it off twice.                               #said-2
Lin (cross): You're counting now? Counting toothpaste?                       #answer-2
* Fine. You win. Enjoy the toothpaste. -> Retort                             #retort-3
end

// The third retort boils over.
== Fail1
clear menu
Zhou (cross): Fine. You win. Enjoy the toothpaste.                           #said-3
Lin (cross): I will.                                                         #i-will
: She takes the toothpaste to bed. He sleeps among the boxes.                #among-boxes
set IsSucess = false
call SaveDataFromGameControl
call NextLevel

// Run once it has been quiet long enough: the bubbles float off, and the two of them part.
== Success
clear menu
music audio/music/chapter1-walk-home.ogg loop fade 3

== EndBlock
Lin: ...The middle is fine. We'll get a second tube.                         #second-tube
Zhou: Or I could learn to squeeze from the end.                              #from-the-end
Lin (smile): Let's not rush into anything.                                   #rush
set IsSucess = true
call SaveDataFromGameControl
call NextLevel
