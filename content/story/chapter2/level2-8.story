// The Ferris wheel, dusk into night. On the square the wheel answers a touch; in the cabin the
// menu offers only talk about the future or silence. Her hand on the seat is what works, until
// the ride is nearly over.
var bool IsSuccess = false
var bool IsTalked = false
var bool Decided = false
var string Language = "zh-CN"

== Start
call LocalazationHandle
music audio/music/chapter2-wheel.ogg loop fade 1
: The square by the river. The wheel turns so slowly it seems to be thinking.   #opening
Lin (smile): The last car goes at eleven. I've had the tickets since October.  #tickets
Zhou (surprised): Since October? It's December.                                #december
Lin (shy): I was saving them. For when someone came.                           #saving
call OnForeSayDone

== talk1
Zhou: It's bigger than on the envelopes.                                       #bigger
Lin: Everything is, when you finally get here.                                 #finally
: The wheel goes round above them, lit up and waiting.                         #waiting
call TalkDone

== talk2
call SunSet
Zhou (smile): Come on, then. Before it goes round without us.                  #come-on
: The attendant tears the tickets. The cabin door shuts with a soft click.     #click
call TalkDone

== talk3
: The square drops away. The river turns to a ribbon of lamps.                 #ribbon
Lin (calm): From up here you can see my whole year.                            #whole-year
Lin: The library. The canteen. The window where I wrote to you.                #window
: She puts her hand down on the seat between them, and leaves it there.        #hand-down
call TalkDone

== Menu
* Talk about the future. -> Future                                             #future
* Say nothing. -> Silence                                                      #silence
run Linger

// A fair second hint, in words, for a player who lingers over the menu.
== Linger
wait 25
if not Decided
: Her hand is still on the seat. It has been there the whole way up.           #hint
end

== Future
set Decided = true
clear menu
call OnGameDone
set IsTalked = true
Zhou: So. After you graduate. Will you stay here, or come back?                #after
Lin (sad): Do we have to plan it tonight? Up here?                             #tonight
Zhou: Someone has to think about it.                                           #someone
: They talk about jobs and cities all the way to the top. Nobody looks out.    #jobs
call Breakup
Lin (sad): We can't even agree on a view.                                      #view
call AllBlackFadeIn
wait 2
set IsSuccess = false
call NextLevel

== Silence
set Decided = true
clear menu
: He says nothing. The silence is comfortable, and then it is just silence.    #quiet
: The cabin climbs on. Her hand waits on the seat.                             #waits

== SucessBlock
set Decided = true
clear menu
call OnGameDone
: His hand finds hers. Neither of them says a word about it.                   #finds
Lin (calm): Warm. You were always warm.                                        #warm
Zhou (smile): I brought two scarves. I should have brought zero.               #scarves
: At the very top the wheel stops for a moment, the way wheels do.             #top
set IsSuccess = true
call AllBlackFadeIn
wait 2
call NextLevel

== FailBlock2
: The cabin comes down. The attendant opens the door.                         #down
Lin: Well. That was the wheel.                                                 #that-was
: Her hand went back in her pocket somewhere near the top.                     #pocket
set IsSuccess = false
call NextLevel
