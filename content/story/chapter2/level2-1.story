// The common room of the flats, a rainy Saturday. Lin, new on the fourth floor, has the radio;
// Zhou has the television. Touching her says hello; dragging him over sits him beside her.
var bool SaidHi = false
var bool IsStayed = false
var bool Gave = false
var string Language = "zh-CN"

== Start
call LocalazationHandle
music audio/music/chapter2-common-room.ogg loop fade 1
: Saturday. Rain. The common room smells of radiators and oranges.            #opening
call BlackFade
: The new girl from the fourth floor has had the radio on all morning.        #new-girl
Zhou: She turns it up every time my cartoon gets loud.                        #turns-up
Zhou: Mum says you say hello to new people. In the first week. It's a rule.   #rule
call OnForeSayDone
run LingerHello

// A fair second hint, in words, for a player who does not touch her.
== LingerHello
wait 14
if not SaidHi
: Her foot keeps time with the radio. A hello would not go amiss.            #hint-hello
end

== SayHi
set SaidHi = true
Zhou: Hi. I'm Zhou. Sixth floor. The television.                             #hi
call FaceToGirl
Lin (talk): Lin. Fourth floor. The radio.                                     #lin
Zhou: We could take turns. My cartoon, then your song.                        #turns
Lin (smile): Or you could come and listen. There's room on the bench.         #room
call SayingIsDone
run LingerBench
Zhou: The bear's about to fall off the roof, though...                        #bear-roof
* Back to the cartoon. -> Cartoon                                             #back

// The second hint, in words: the bench, and that he can be moved.
== LingerBench
wait 14
if not IsStayed and not Gave
: He keeps looking over at the bench. It is only a few steps.                 #hint-bench
end

== Cartoon
set Gave = true
call OnMenuBeClicked
Zhou: Maybe after the cartoon.                                                #after
call OnBadEnd
Lin: Sure. After.                                                             #sure
: The cartoon ran long. When it ended, the bench by the radio was empty.      #empty
call BadEnd

// Run by the controller once he sits beside her and she has looked at him.
== Success
clear menu
Lin (smile): This is the bit where the piano comes in. Listen.                #piano
Zhou: The bear can fall off the roof without me.                              #without-me
Lin (smile): He always lands on his feet. Every week.                         #lands
: They sit through three more songs. Nobody touches the dial.                 #three-songs
call NextLevel
