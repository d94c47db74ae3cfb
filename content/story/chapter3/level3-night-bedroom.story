// The bedroom at night, as she planned it. The note in the closet gives the middle three digits
// and points to the fridge for the first; the note on the wooden box says where its key is (the
// cake) and that the pen inside goes to the dark balcony. The notes can be read as often as wished.
var bool IsDoubtBefore = true
var string Language = "zh-CN"

== Start
call LocalazationHandle
call LoadDataFromGameControl
if IsDoubtBefore
: The bedroom by her lamp. Her notes are leading him through the flat, one room at a time.  #open-1
else
: The bedroom by her lamp.                                                                 #open-2
end
call OnForeSayDone

== Container
Zhou: The chest. The wooden box is locked again, and she has left a note beside it.      #chest-1
call TalkDone

== Lock
Zhou: Locked. The key must be where her note says. Then I pick it on the bar.             #lock-1
call TalkDone

== NoteBox
: Her note, beside the box:                                                                #note-box-1
: "The key is baked into something sweet. Take what this box keeps to the dark balcony."  #note-box-2
call TalkDone

== BoxOpen
: The key turns and the lid lifts. On the velvet lies her pen with the purple light.       #box-1
Zhou (smile): The balcony, then. I'll take it.                                             #box-2
call TalkDone

== NoteCloset
: Pinned inside the closet door, a note in her hand:                                       #note-closet-1
: "The middle three: 915. The first three are keeping cold."                             #note-closet-2
call TalkDone

== Cat
: Mochi sleeps on his pillow, at the edge of her lamp's light.                             #cat
call TalkDone

== ToiletDoor
Zhou: Locked, with a sticky note on the handle: "Not in here. Try the closet."             #bathroom
call TalkDone

== MakeUp
Zhou: Her list is gone from the mirror. Instead, a drawn heart and an arrow to the chest.  #mirror
call TalkDone

== ToLivingRoom
: The living room.                                                                         #to-living-room
call ToLivingRoom

== ToBalcony
: The balcony, dark.                                                                       #to-balcony
call ToBalcony
