// The balcony by night, dark but for the box of her lights. With her pen selected the box opens:
// the line drawn between its terminals switches the lights on. Lit, the necklace on the little
// table can be seen and taken; the machine's glass holds the last paper.
var bool IsLightOn = false
var bool IsDoubtBefore = true
var bool IsSelectPen = false
var string Language = "zh-CN"

== Start
call LocalazationHandle
call LoadDataFromGameControl
if IsLightOn
: The balcony, lit the way she meant it.                                                 #back
else
: The balcony is dark. A small coral lamp blinks on a box on the ledge.                  #open-1
Zhou: Her notes keep sending me somewhere. Out here, it's that little lamp.              #open-2
end
call OnForeSayDone

== Controller1
if IsSelectPen
: He holds her pen to the box. Under its purple light a seam shows, and the lid swings open.  #pen
call OnDrawingStart
else
: A little box with a coral lamp, and a cable running up to the clothes line.            #box-1
Zhou: The lid has a dent the shape of a pen. I'd pick her pen in the bar, then try the box.  #box-2
call TalkDone
end

== Controller2
: Inside, a card with a broken wire between a coral terminal and a teal one.             #draw-1
: Under the pen's light her ink shows a dotted path from one to the other.               #draw-2
Zhou: Trace it, then. From the coral dot to the teal one, without letting go.            #draw-3
call TalkDone

== Controller3
: The lights come up: bulbs along the line, a heart on the rail, a lantern, a lamp on the table.  #lit-1
if IsDoubtBefore
Zhou (sad): She hung all of this for tonight. And I spent the day suspecting her.         #lit-2
else
Zhou (smile): She hung all of this for tonight.                                           #lit-3
end
call TalkDone

== Necklace
if IsLightOn
: By the lamp on the little table lies a thin chain with a coral heart.                  #necklace-1
Zhou: It's hers, and it's meant for the shelf in the box. She planned every inch.        #necklace-2
call GetNecklace
else
Zhou: Something glints on the little table. It's too dark to see what.                   #necklace-dark
call TalkDone
end

== WashingMachine
: A yellow paper is taped inside the machine's glass door.                               #paper-1
call GetPassWordPaper
: In her hand: "The third and last: 048. You know where it goes."                        #paper-2
call TalkDone

== Plant
Zhou: Her plant, standing tall in the dark. It has had a better day than I have.         #plant
call TalkDone

== Window
if IsLightOn
Zhou (smile): From the street the whole city can see her heart on our rail.              #window-lit
else
Zhou: Lights all the way to the river, and ours is the only dark balcony.                #window-dark
end
call TalkDone

== ToBedRoom
: The bedroom.                                                                           #to-bedroom
call ToBedRoom
