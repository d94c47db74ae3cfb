// The living room by day. Lin is out until evening; the box she wrapped sits on the table, locked
// by nine wheels. The room gives the key (the parcel) and the pen (the console's drawer); the
// digits lie elsewhere in the flat. Opening the box ends the day.
var bool IsAsked = false
var bool IsFristTime = true
var bool IsPenTaken = false
var string Language = "zh-CN"

== Start
call LocalazationHandle
call LoadDataFromGameControl
if IsFristTime
: Saturday. Lin is out until the evening, and the flat is all his.                     #open-1
Zhou: "It's ready." "Does he suspect?" From a man I've never heard of.                  #open-2
Zhou: And last night she wrapped a box and told me not to touch it.                     #open-3
else
: The living room. The box waits on the table where she left it.                         #back
end
call OnForeSayDone

== Sofa
Zhou: Mochi has the whole sofa again. She sleeps like she pays the rent.                #sofa-1
: Mochi opens one eye, and closes it again on principle.                                 #sofa-2
call TalkDone

== TravelPicture
Zhou (smile): Our first trip to the sea. She made me wave at nobody for ten minutes.    #photo-1
Zhou (sad): Whatever this is, she still keeps that picture up.                          #photo-2
call TalkDone

== Refrige
Zhou: Leftovers, eggs, and her blue-rimmed plate on the bottom shelf.                  #fridge-1
Zhou: Who keeps a plate in the fridge? Someone planning a cake.                         #fridge-2
call TalkDone

== Plate
Zhou: I'll take it. If there's a cake coming, I want to know why.                       #plate-1
call TalkDone

== GiftBox
Zhou: Nine wheels, all at zero. Not her birthday, not mine. I've tried them in my head.  #box-1
Zhou: Lin never trusts her memory. She'll have written it down, in pieces, around the flat.  #box-2
call TalkDone

== ExpressBox
: A parcel with her name on it, already opened. Under the paper, a small brass key.     #parcel-1
call GetKey
Zhou: A key to what? Something else in this flat is locked.                             #parcel-2
call TalkDone

== ExpressBox2
Zhou: Only packing paper left. It smells of new wood.                                   #parcel-3
call TalkDone

== Console
if IsPenTaken
Zhou: Saturdays used to be a whole day on this. Not this one.                           #console-2
else
: In the drawer under the console: batteries, a controller, and a pen with a purple light.  #console-1
call GetPen
set IsPenTaken = true
Zhou: Her invisible-ink pen. She left me notes with it in our first flat.               #console-3
end
call TalkDone

== Kitchen
Zhou: The kettle, the pans, her tea tin with the dent. Nothing in here is hiding.       #kitchen-1
call TalkDone

== Cat_toilet1
: Mochi's tray is overdue. From the sofa, Mochi watches to see if anyone will notice.  #litter-1
call CleanPoop
Zhou: Done. One of her chores off the list. The cat is not grateful.                    #litter-2
call TalkDone

== Cat_toilet2
Zhou: Clean as it gets. Mochi inspects it and leaves, unimpressed.                      #litter-3
call TalkDone

== ToBedRoom
: The bedroom.                                                                           #to-bedroom
call ToBedRoom

== End1
: Twelve photos of their years, and a small empty shelf that smells of sawdust.         #end-1
: Beside it lies a card in her handwriting.                                            #end-2
Zhou (sad): "It's ready." The shelf. "Does he suspect?" Me. And I broke in.            #end-3
call TalkDone

== End2
Zhou: I'll put it all back exactly as it was, and let her surprise me tonight.          #end-4
: The evening comes. Her key turns in the front door.                                   #end-5
call NextLevel
