// Their flat on the last evening, half packed. A strip of tape divides the room; his things are
// teal, hers coral, and some ended up on the wrong side. Touching every thing means moving the
// tape. The menu only ever offers to end it, and the game holds back when it is taken.
var bool IsSuccess = false
var bool Hinted = false
var string Language = "zh-CN"

== Start
call LocalazationHandle
call BlackFade
music audio/music/chapter2-last-evening.ogg loop fade 1
wait 1
: The last evening in the flat. Yellow tape runs up the floor, the wall and the window.   #opening
Lin (calm): Yours on your side, mine on mine. That was the deal.                         #deal
Zhou (calm): You measured it twice.                                                      #measured
Lin: Three times. The plant stays on the line.                                           #plant
call OnForeSayDone

== MenuBlock_start
run Linger
* Let's end it. -> EndIt                                                                 #end-it

// A second hint, in words, for a player who lingers.
== Linger
wait 20
if not Hinted
set Hinted = true
: His teal mug sits on her side. Her scarf hangs on his. Tape comes unstuck.             #hint
end

== jacket
Zhou: My school jacket. It stopped fitting in the second year.                           #jacket-1
Lin (smile): You wore it to the wheel anyway. The sleeves ended at your elbows.          #jacket-2
call TalkDone

== calendar
Lin: We bought one calendar and cut it in half.                                          #cal-1
Zhou (smile): January to June is mine. You circled your own birthday on it.              #cal-2
Lin: And you ticked the day you came back. In my half.                                   #cal-3
call TalkDone

== mug
Zhou: My mug. How did it end up over there?                                              #mug-1
Lin: It's been over here for three years. It had nowhere else to be.                     #mug-2
call TalkDone

== scarf
Lin: That's my scarf.                                                                    #scarf-1
Zhou: It's been on my hook since the snow. I kept meaning to give it back.               #scarf-2
Lin (shy): You kept meaning to keep it.                                                  #scarf-3
call TalkDone

== score
Lin: The duet. I can't play it alone; half the notes are yours.                          #score-1
Zhou: The slow half.                                                                     #score-2
Lin (smile): The half that keeps time.                                                   #score-3
call TalkDone

== SucessBlock
Lin (crying): Every single thing in here has both of us on it.                           #success-1
Zhou: Then the tape is in the wrong place.                                               #success-2
Lin (tearsmile): Leave it up. We'll need it for the boxes.                               #success-3
: They unpack before it gets dark.                                                       #success-4
stop music fade 2
set IsSuccess = true
call NextLevel

== EndIt
call StartBreakUpLine

// The break-up branch. Each step's option is the one button; choosing it says the line.
== MenuBlock1
* Let's end it. -> Say1                                                                  #m1

== Say1
Zhou: Let's... end it.                                                                   #say1-1
Lin (calm): You said that to a button. Say it to me.                                     #say1-2
call MenuCalBack

== MenuBlock2
* Let's end it. -> Say2                                                                  #m2

== Say2
call SetAllFakeOptionFade
Zhou: Let's end it.                                                                      #say2-1
Lin: I heard you the first time.                                                         #say2-2
call MenuCalBack

== MenuBlock3
* It's better this way. -> Say3                                                          #m3

== Say3
Zhou: It's better this way.                                                              #say3-1
Lin (cross): Better for whom?                                                            #say3-2
call MenuCalBack

== MenuBlock4
* We want different things. -> Say4                                                      #m4

== Say4
Zhou: We want different things.                                                          #say4-1
Lin: I want the mug back on the shelf. That's one thing.                                 #say4-2
call MenuCalBack

== MenuBlock5
* I'm tired. -> Say5                                                                     #m5

== Say5
Zhou: I'm tired.                                                                         #say5-1
Lin (sad): Me too. Mostly of carrying boxes.                                             #say5-2
call MenuCalBack

== MenuBlock6
* Let's end it. -> Say6                                                                  #m6

== MenuCalBack6
: The heart is back where it was. It still has its crack.                                #heart-back

== Say6
Zhou: Let's end it. Properly this time.                                                  #say6-1
Lin (calm): Properly. All right.                                                         #say6-2
call CleanMentalDirt
call MenuCalBack

== MenuBlock7
* You keep the score. -> Say7                                                            #m7

== Say7
Zhou: You keep the score. You always played the hard half.                               #say7-1
Lin (crying): You kept time. I'll have to count out loud now.                            #say7-2
call MenuCalBack

== MenuBlock8
* I'll keep the calendar. -> Say8                                                        #m8

== Say8
Zhou: I'll keep the calendar. Both halves.                                               #say8-1
Lin: Then you'll have my birthday circled for good.                                      #say8-2
call MenuCalBack

== MenuBlock9
* Take the scarf. It's cold out. -> Say9                                                 #m9

== Say9
Zhou: Take the scarf. It's cold out.                                                     #say9-1
Lin (sad): It smells of your hook now.                                                   #say9-2
call MenuCalBack

== MenuBlock10
* Leave the mug. -> Say10                                                                #m10

== Say10
Zhou: Leave the mug. For the next person to wonder about.                                #say10-1
Lin: Nobody will wonder. It's chipped.                                                   #say10-2
call MenuCalBack

== MenuBlock11
* Goodbye, Lin. -> Say11                                                                 #m11

== Say11
Zhou (tearsmile): Goodbye, Lin.                                                          #say11-1
call MenuCalBack

== FailBlock
Lin (tearsmile): Goodbye, Zhou. Eat properly.                                            #fail-1
: The tape comes up in one long strip.                                                   #fail-2
stop music fade 2
set IsSuccess = false
call NextLevel
