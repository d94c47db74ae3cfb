// The anniversary dinner. He plays the tile game on his phone while she talks: with the dialog's
// own clicks switched off, every swap moves her talk on by a line. Then her phone buzzes with a
// man's name on it. "IsAsked" is whether he asked her about the call; the day after reads it.
var bool IsAsked = false
var string Language = "zh-CN"

== Start
call LocalazationHandle
music audio/music/chapter3-dinner.ogg loop fade 2
: Their fifth anniversary. A table by the window, booked a month ago.        #opening
Lin (smile): Five years. Can you believe it?                                  #five-years
: He can. He is also three tiles away from a new best score.                  #score
: Swap two tiles side by side to line up three alike.                         #how-to
call OnForeSayDone

== Talk1
Lin (talk): My sister says I should have ordered the fish. The fish looked sad.   #t1-fish
Zhou: Mm.                                                                     #t1-mm
Lin (talk): And work want me to run the spring show. Me! With a clipboard!    #t1-show
Zhou: Mm-hm.                                                                  #t1-mmhm
Lin (talk): I said yes before I could get scared. Are you proud of me?        #t1-proud
Zhou: Spring. Very good.                                                      #t1-spring
Lin (cross): You haven't heard a word, have you.                              #t1-word
Zhou: The fish was sad. Your sister. A clipboard.                             #t1-clipboard
Lin (sad): ...It was a good story, too.                                       #t1-good
: She looks out of the window for a while.                                    #t1-window
call TalkDone

== Talk2
Lin: I'm going to wash my hands. Don't let the waiter take my cake.           #t2-hands
: As she gets up, her phone starts to buzz against the table.             #t2-buzz
Zhou (surprised): "Chen"? Who is Chen?                                        #t2-chen
: It keeps on buzzing, face up, right by her plate.                           #t2-keeps
call TalkDone

// The phone goes back on the table and the music with the evening goes quiet.
== Talk3
stop music fade 3

== Talk4
Lin: I'm back. Did I miss anything?                                           #t4-back
* Your phone rang. It was Chen. -> Asked                                      #t4-ask
* Nothing. Just the game. -> NotAsked                                         #t4-nothing

== Asked
set IsAsked = true
Lin (surprised): Oh! That's... work. Only work. Eat your cake.                #asked-work
: She doesn't look at him. He doesn't look at her either.                     #asked-look
jump Home

== NotAsked
set IsAsked = false
Lin (smile): Good. Then it's still our evening.                               #not-evening
: The cake is sweet. He can't taste any of it.                                #not-cake
jump Home

== Home
call SaveDataFromGameControl
: The next day is Saturday. She goes out early and doesn't say where.         #home-saturday
call NextLevel
