// The living room by night, the surprise as she planned it. Her notes lead him: the fridge note
// gives the first three digits and sends him to the bedroom closet; the cake holds the key to the
// wooden box there. The box opens again lock by lock; each of its twelve pictures has its own memory,
// and the necklace from the balcony belongs on its shelf. Lighting the box ends the night.
var bool IsDoubtBefore = true
var bool IsFristTime = true
var string Language = "zh-CN"

== Start
call LocalazationHandle
call LoadDataFromGameControl
if IsFristTime
: Evening. Candles on the table, and paper hearts strung across the window.             #open-1
Lin (smile): I'm going out for the wine. Until I'm back, follow my notes.               #open-2
Lin (smile): The first one is keeping cold. No peeking in the box before the end!       #open-3
if IsDoubtBefore
Zhou (sad): She doesn't know I opened it this afternoon. Tonight I play it her way.     #open-4
else
Zhou (smile): A treasure hunt. She hasn't made one since our first flat.                #open-5
end
else
: The living room by candlelight. The box waits on the table.                           #back
end
call OnForeSayDone

== Sofa
: Mochi has moved to the warm end of the sofa, by the lamp.                             #sofa-1
Zhou: She has a note on her collar: "Not me. Keep looking."                             #sofa-2
call TalkDone

== TravelPicture
Zhou (smile): Our first trip to the sea. By candlelight we look even more sunburnt.     #photo-1
call TalkDone

== Kitchen
Zhou: Something is in the oven, and a sign on the door: "Dinner. Hands off."            #kitchen-1
call TalkDone

== Cat_toilet
Zhou: Still clean from this afternoon. Mochi is saving it for dinner time.              #litter-1
call TalkDone

== Refrige
Zhou: Her cake, on the blue-rimmed plate. And a note taped inside the door.            #fridge-1
call TalkDone

== Note
: Her note, inside the fridge door:                                                     #note-1
: "The first three: 736. The next three are in the bedroom closet."                   #note-2
: "P.S. Eat the cake now, not after dinner. Trust me."                                #note-3
call TalkDone

== Cake1
Zhou (smile): Cake before dinner, on her orders. Just one slice.                       #cake-1
call TalkDone

== Cake2
Zhou: Something hard in the sponge... A small brass key, baked right in.              #cake-2
: He finishes the slice, wipes the key, and keeps her plate.                           #cake-3
call TalkDone

== GiftBox
Zhou: The box, wrapped again as if nobody had touched it. Nine wheels at zero.          #box-1
Zhou: Her notes will give me the numbers this time, three by three.                    #box-2
call TalkDone

== Picture11
Zhou (smile): The ginkgo leaf from the day we met. She pressed it in a dictionary.      #picture-11
call TalkDone

== Picture12
Zhou (smile): Two umbrellas, and we still shared one, all the way to her door.         #picture-12
call TalkDone

== Picture13
Zhou (smile): Her old piano. I learned one song on it, badly, to make her laugh.       #picture-13
call TalkDone

== Picture14
Zhou (smile): The Ferris wheel. She swore she wasn't scared at the top.                #picture-14
call TalkDone

== Picture15
Zhou: The key to our first flat. The door stuck every winter.                          #picture-15
call TalkDone

== Picture16
Zhou (smile): Mochi on her first day, smaller than my shoe.                            #picture-16
call TalkDone

== Picture21
Zhou (smile): The sea again, a minute after the photo on the wall. I'd fallen in.      #picture-21
call TalkDone

== Picture22
Zhou: Our rings, the morning of the wedding. I nearly dropped mine down a drain.       #picture-22
call TalkDone

== Picture23
Zhou (smile): The noodle stall where I asked her. She said yes with her mouth full.     #picture-23
call TalkDone

== Picture24
Zhou (smile): The snowman we built at midnight. It wore my scarf until spring.         #picture-24
call TalkDone

== Picture25
Zhou: The night we moved to this city and knew nobody but each other.                 #picture-25
call TalkDone

== Picture26
Zhou (sad): Her birthday cake, the year I burnt it. She ate it anyway.                 #picture-26
call TalkDone

== Shelf_false
Zhou: A tiny hook at the top of the shelf, made for something small that hangs.        #shelf-1
Zhou: Whatever it is, I pick it on the bar first. The dark balcony, maybe?              #shelf-2
call TalkDone

== Shelf_true
: He hangs the coral heart on the little hook. It fits as if it was made for it.       #shelf-3
call TalkDone

== End1
: The lights along the shelf come on, one by one, over ten years of pictures.          #end-1
Zhou (smile): So that's what "It's ready" meant. The shelf, and the evening.            #end-2
: Her key turns in the front door.                                                     #end-3
call TalkDone

== End2
Lin (smile): I'm back! Sit down, close your eyes, and don't you dare look surprised yet.  #end-4
call NextLevel

== ToBedRoom
: The bedroom.                                                                          #to-bedroom
call ToBedRoom
