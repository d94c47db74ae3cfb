// Their room at three moments: moving in (2009), a snowed-in midnight (2010), a grey morning
// (2012). Every thing of a moment is touched, and in the first two the clock too; the menu's
// "We've run out." is the way out of the chapter.
var bool IsSuccess = false
var int Touched = 0
var int Seen = 0
var int Idle = 0
var int Stage = 1
var int ClockStage = 0
var string Language = "zh-CN"

== Start
call LocalazationHandle
music audio/music/chapter2-three-moments.ogg loop fade 1
: 2009. An afternoon. The key still sticks in the new lock.                 #opening
call OnForeSayDone

== MenuBlock1
* We've run out. -> RunOut                                                  #run-out-1
run Linger

== MenuBlock2
set Stage = 2
* We've run out. -> RunOut                                                  #run-out-2
run Linger

== MenuBlock3
set Stage = 3
* We've run out. -> RunOut                                                  #run-out-3
run Linger

// A fair second hint, in words, for a player who lingers twenty seconds without a touch: first the
// clock, which is easy to take for part of the wall, then the moment's things. It counts the idle
// seconds one by one, starting again at every touch; after the last of the eleven touches, or once
// the menu is taken, it falls silent.
== Linger
wait 1
if Touched >= 11
set Idle = 0
elif Touched != Seen
set Seen = Touched
set Idle = 0
jump Linger
elif Idle < 20
set Idle = Idle + 1
jump Linger
elif ClockStage < Stage and Stage < 3
: The clock on the wall has kept their time all along. Nobody has looked at it yet. #hint-clock
else
: Every thing in the room has a moment of its own to tell.                  #hint-things
end

== keys
set Touched = Touched + 1
Zhou: Two keys on one ring. Mine is the one that sticks.                    #keys
Lin: Yours is the one you keep losing.                                      #keys-lin
call TalkDone

== box
set Touched = Touched + 1
Lin: The box says FRAGILE. It is full of socks.                             #box
Zhou: Fragile socks. I was careful with them.                               #box-zhou
call TalkDone

== tickets
set Touched = Touched + 1
: Two stubs from the wheel, propped up where they can be seen from the bed. #tickets
call TalkDone

== clock1
set Touched = Touched + 1
set ClockStage = 1
Lin: The clock runs four minutes fast. Leave it.                            #clock1
Zhou: Then we are never late. Only early, together.                         #clock1-zhou
call TalkDone

== noodles
set Touched = Touched + 1
: 2010. Midnight. Snow to the windowsill, and the last two packets of noodles. #noodles
Lin: You gave me the one with the egg.                                      #noodles-lin
call TalkDone

== scarf
set Touched = Touched + 1
Zhou: One scarf, two necks. It was your idea.                               #scarf
Lin: It was warm. You were complaining.                                     #scarf-lin
call TalkDone

== heater
set Touched = Touched + 1
: The heater ticks. Two pairs of socks steam in front of it.                #heater
call TalkDone

== clock2
set Touched = Touched + 1
set ClockStage = 2
Zhou: Midnight already. The clock's still fast.                             #clock2
Lin: Then we have four more minutes than everyone else.                     #clock2-lin
call TalkDone

== mug
set Touched = Touched + 1
: 2012. A grey morning. One mug on the cabinet. The other is packed.        #mug
call TalkDone

== suitcase
set Touched = Touched + 1
Zhou: The suitcase is packed. I haven't decided which way it goes.         #suitcase
call TalkDone

== note
set Touched = Touched + 1
: A note in her writing: "Milk. Bread. Talk?" Only the last word isn't crossed out. #note
Lin: We never did buy the milk.                                             #note-lin
call TalkDone

== RunOut
clear menu
set Touched = Touched + 100
Lin: We've run out.                                                         #run-out
Zhou: Of what?                                                              #of-what
if Stage == 1
Lin: Of room. Of patience. I don't know.                                  #of-room
elif Stage == 2
Lin: Of time. Of noodles. I don't know.                                     #of-time
else
Lin: Of milk. Of bread. Of things to say.                                   #of-milk
end
: Nobody winds the clock after that. It stops at a time neither of them remembers. #stops
set IsSuccess = false
call NextLevel

== SucessBlock
: The clock reads 09:26. Still four minutes fast.                           #end
set IsSuccess = true
call NextLevel
