// The taxi across her city, from the station. His worries float up by day; after dark the car
// stops, starts again, and the wheel comes into view. The menu offers only the way home.
var bool IsSuccess = false
var bool Decided = false
var string Language = "zh-CN"

== Start
call LocalazationHandle
music audio/music/chapter2-night-ride.ogg loop fade 1
: Her city, from the back of a taxi. She met his night train at seven.          #opening
Lin (smile): You really came. With a scarf the length of a cat.                 #came
Zhou: Two cats. The second one is in the bag.                                   #two-cats
: Outside, her city goes by. Inside, his worries float up one at a time.        #worries
call OnForeSayDone

== StopMusic
stop music fade 2

== Black1
: A red light that takes its time. Somewhere along the way, it got dark.        #black1-a
Lin: Driver, not home yet. The long way, please. By the river.                  #black1-b
Zhou (surprised): There's a long way?                                           #black1-c
Lin (smile): There is now.                                                      #black1-d
call TalkDone

== Black2
: The engine hums. The lamps along the river count them past.                   #black2-a
Lin: Keep your eyes on the buildings. Something's coming.                       #black2-b
Zhou: A building?                                                               #black2-c
Lin: Better.                                                                    #black2-d
call TalkDone

== Black3
: The taxi pulls in by the river. The meter ticks once more and gives up.       #black3-a
Lin (shy): That's what I wanted to show you. It was on every envelope.          #black3-b
call TalkDone

== MenuBlock
* Take her straight home. -> StraightHome                                      #straight-home
run Linger

// A fair second hint, in words, for a player who lingers over the menu.
== Linger
wait 15
if not Decided
: Up among the lights, something very large is turning very slowly.            #hint
end

== StraightHome
set Decided = true
call BadEndHandle
Zhou: It's late. Straight to her dormitory, please.                             #home-a
Lin (sad): ...Right. It is late.                                                #home-b
: Behind them the wheel goes round, lit up for nobody.                          #home-c
set IsSuccess = false
call NextLevel

== SucessBlock
set Decided = true
clear menu
Zhou (smile): The Ferris wheel. You drew it on every envelope.                  #wheel-a
Lin (smile): Took you long enough. Come on, the last car goes at eleven.        #wheel-b
set IsSuccess = true
call NextLevel
