// The end of the chapter: the flat, an evening, her letter on the table. The controller weighs
// the earlier scenes and hands them over as the ten bools below; the letter has one sentence
// for each scene, as it went, and ends in a goodbye, in "let's keep trying", or in a question
// and a second key.
var bool IsChapter1_Success = false
var bool IsMovie_Success = false
var bool IsResturant_Success = false
var bool IsHoldHand_Success = false
var bool IsCommon_Success = false
var bool IsArgue_Success = false
var bool IsListen_Success = false
var bool IsBalance_Success = false
var bool IsGE = false
var bool IsPE = false
var string Language = "zh-CN"

== Start
call LocalazationHandle
music audio/music/chapter1-letter.ogg loop fade 2
: The flat is quiet. Her coat is not on its hook.                                 #quiet
: On the table there is an envelope with his name on it, in her handwriting.      #envelope
* Open the letter. -> Letter                                                      #open

== Letter
call SetFlowChartData
: He unfolds it. She writes the way she talks: not much, and all of it meant.     #unfold
if IsChapter1_Success
Lin: The first day, you found the sketch I made of you. I still say you moved.    #l1-yes
else
Lin: You never saw the sketch I made of you that first day. It's still there.     #l1-no
end
if IsMovie_Success
Lin (smile): You read my posts and took me to The Lighthouse Cat. I cried at the cat. #l2-yes
else
Lin: You picked the film. I laughed in the wrong places, to be polite.            #l2-no
end
if IsResturant_Success
Lin (smile): Then the noodle stall. You remembered the noodle stall.              #l4-yes
else
Lin: Then dinner somewhere nice. I can't remember what we ate.                    #l4-no
end
if IsHoldHand_Success
Lin (shy): On the walk home you took my hand, and I forgot to be clever.          #l5-yes
else
Lin: On the walk home we talked about the weather for eleven street lamps.        #l5-no
end
if IsCommon_Success
Lin (smile): You found out I keep every ticket stub. Nobody had looked that closely. #l6-yes
else
Lin: We agreed we both like cats and noodles. Everyone likes cats and noodles.    #l6-no
end
if IsArgue_Success
Lin: When we fought about nothing, you said nothing, and I ran out of words first. #l7-yes
else
Lin (cross): When we fought about nothing, you won. I still don't know what.      #l7-no
end
if IsListen_Success
Lin (calm): When my drawings came back again, you moved over and just listened.   #l8-yes
else
Lin: When my drawings came back again, you gave me advice. Very good advice.      #l8-no
end
if IsBalance_Success
Lin (tearsmile): And when my mug broke, you knelt down and picked up the pieces.  #l9-yes
else
Lin (sad): And when my mug broke, we talked about whose fault it was.             #l9-no
end
if IsPE
jump Perfect
elif IsGE
jump Good
else
jump Goodbye
end

== Goodbye
Lin (sad): I think we're better at first days than at all the days after.         #be-first-days
Lin (sad): My key is on the table. Look after yourself, Zhou. Goodbye.            #be-goodbye
: Her key lies on the letter. He hangs it on the hook beside his, and leaves it there. #be-hook
: Ending: "Goodbye"                                                               #be-ending
call NextLevel

== Good
Lin: We're not very good at this yet. Neither of us.                              #ge-not-yet
Lin (smile): So let's keep trying. I've gone to buy glue and noodles. Back at seven. #ge-keep-trying
: At seven the door opens. She has bought far too much glue.                      #ge-seven
Lin (smile): You read it. Don't make that face. Help me with the bags.            #ge-bags
: Ending: "Let's keep trying"                                                     #ge-ending
call NextLevel

== Perfect
Lin (smile): We're not very good at this yet. But we're good at getting better.   #pe-better
call ShowSecondKey
: Something slides out of the envelope: a key he has never seen.                  #pe-slides
Lin (shy): I found a flat with a room with a window. That is the second key.      #pe-window
Lin (shy): It's yours, if you want it. Will you come and see it with me?          #pe-question
: He is at the door before he has found his other shoe.                           #pe-door
: Ending: "A room with a window"                                                  #pe-ending
call NextLevel
