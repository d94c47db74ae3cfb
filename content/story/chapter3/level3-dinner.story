// The dinner she planned, after the night in the flat, at the same table as before. He already knows what is in the box and has
// to act surprised. "IsDoubtBefore" is whether he went through the flat suspecting her; the last
// question sends him to the quiet close or to the call again.
var bool IsDoubtBefore = true
var string Language = "zh-CN"

== Start
call LocalazationHandle
music audio/music/chapter3-dinner.ogg loop fade 2
: Sunday night. She has booked the same table by the window.               #opening
Lin (smile): Close your eyes. Hands out. No peeking.                          #eyes
: Something heavy, wrapped in paper, and a key on a ribbon.                   #box
Zhou (surprised): For me? I... had no idea.                                   #no-idea
Lin (smile): You are a terrible actor. Happy anniversary.                     #actor
call OnForeSayDone

== End
if IsDoubtBefore
: He thinks of her phone on the restaurant table, and the name on it.         #doubt
: He read her messages. He went through her things. She was building him a shelf.  #doubt-shelf
else
: He thinks of her phone on the restaurant table, buzzing.                    #trust
: He never read it. He still wonders what it said.                            #trust-wonder
end
: If he could have that evening again, would he do it differently?           #ask
* No. It went the way it went. -> Keep                                        #keep
* Yes. -> Again                                                               #again

== Keep
: He keeps the key on its ribbon. The shelf fills up, year by year.           #keep-shelf
call ToEnding

== Again
: The candle. The cake. A phone buzzing by her plate.                         #again-buzz
call ToRedo
