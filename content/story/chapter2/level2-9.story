// Their room at three moments: moving in (2009), a snowed-in midnight (2010), a grey morning
// (2012). Every thing of a moment is touched, and in the first two the clock too; the menu's
// "We've run out." is the way out of the chapter.
var bool IsSuccess = false
var string Language = "zh-CN"

== Start
call LocalazationHandle
: 2009. An afternoon. The key still sticks in the new lock.                 #opening
call OnForeSayDone

== MenuBlock1
* We've run out. -> RunOut                                                  #run-out-1

== MenuBlock2
* We've run out. -> RunOut                                                  #run-out-2

== MenuBlock3
* We've run out. -> RunOut                                                  #run-out-3

== keys
Zhou: Two keys on one ring. Mine is the one that sticks.                    #keys
Lin: Yours is the one you keep losing.                                      #keys-lin
call TalkDone

== box
Lin: The box says FRAGILE. It is full of socks.                             #box
Zhou: Fragile socks. I was careful with them.                               #box-zhou
call TalkDone

== tickets
: Two stubs from the wheel, pinned where they can be seen from the bed.     #tickets
call TalkDone

== clock1
Lin: The clock runs four minutes fast. Leave it.                            #clock1
Zhou: Then we are never late. Only early, together.                         #clock1-zhou
call TalkDone

== noodles
: 2010. Midnight. Snow to the windowsill, and the last two packets of noodles. #noodles
Lin: You gave me the one with the egg.                                      #noodles-lin
call TalkDone

== scarf
Zhou: One scarf, two necks. It was your idea.                               #scarf
Lin: It was warm. You were complaining.                                     #scarf-lin
call TalkDone

== heater
: The heater ticks. Two pairs of socks steam in front of it.                #heater
call TalkDone

== clock2
Zhou: Midnight already. The clock's still fast.                             #clock2
Lin: Then we have four more minutes than everyone else.                     #clock2-lin
call TalkDone

== mug
: 2012. A grey morning. One mug on the cabinet. The other is packed.        #mug
call TalkDone

== suitcase
Zhou: The suitcase is by the door. I haven't decided which way it goes.     #suitcase
call TalkDone

== note
: A note in her hand: "Milk. Bread. Talk?" Only the last word isn't crossed out. #note
Lin: We never did buy the milk.                                             #note-lin
call TalkDone

== RunOut
clear menu
Lin: We've run out.                                                         #run-out
Zhou: Of what?                                                              #of-what
Lin: Of time. Of noodles. I don't know.                                     #of-time
set IsSuccess = false
call NextLevel

== SucessBlock
: The clock reads 09:26. Still four minutes fast.                           #end
set IsSuccess = true
call NextLevel
