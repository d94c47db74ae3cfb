// The bedroom by day. The bin gives the plan paper (the first three digits) at the third look, his
// shirt goes to the balcony's machine, the small key from the parcel opens the wooden box in the
// chest (the middle three, drawn on the scrap inside), and the clean washing goes into the closet.
// Her list on the mirror names the four chores.
var string Language = "zh-CN"

== Start
call LocalazationHandle
call LoadDataFromGameControl
: The bedroom. Her side of the bed is made; his is not.                                  #open
call OnForeSayDone

== WeddingPicture
Zhou (smile): Our wedding. Her veil blew into the cake, and she laughed through the photos.   #wedding-1
Zhou (sad): Ten years last night. I spent most of the dinner looking at my phone.         #wedding-2
call TalkDone

== TrashBox1
Zhou: Her bin. Tissues, tea bags, a receipt from a timber yard. Timber?                   #bin-1
call TalkDone

== TrashBox2
Zhou: I'm not proud of this. There's something folded flat at the very bottom.           #bin-2
call TalkDone

== TrashBox3
: Under the tea bags, a sheet of squared paper folded in four.                            #bin-3
call OnGetPlanPaper
Zhou: A drawing of a little shelf. In the corner, circled twice: 736.                     #bin-4
Zhou: Three digits. The box in the living room has nine wheels.                           #bin-5
call TalkDone

== TrashBox4
Zhou: Only tea bags left in there. The plan is in my bar if I need it again.              #bin-6
call TalkDone

== DirtyCloth
: His shirt from last night, dropped on her stool. The sauce stain has set.               #shirt-1
call OnGetDirtyCloth
Zhou: It goes in the machine, and the machine is out on the balcony.                      #shirt-2
call TalkDone

== Container
: Her chest of drawers. In the top drawer, under her scarves: a wooden box with a padlock.  #chest-1
Zhou: A small padlock. It will want a small key.                                          #chest-2
call TalkDone

== Lock
Zhou: Locked. The keyhole is the size of my fingernail.                                   #lock-1
Zhou: If I find a key that small, I'll pick it on the bar and try it here.                #lock-2
call TalkDone

== Lock_Open
: The brass key turns. Inside, on the velvet, lies a yellow scrap in her hand: 915.        #box-1
Zhou: Three more. With the paper from the bin, that's six of the nine.                    #box-2
call TalkDone

== Closet
: He hangs the washing her way: sleeves folded in, collars out.                            #closet-1
Zhou: One thing off her list that she won't come home to.                                 #closet-2
call TalkDone

== GiftBag
: At the back of the closet, a gift bag from a jeweller. Empty, the tissue paper still in it.  #bag-1
Zhou (sad): Whatever was in it, she has put it somewhere else.                            #bag-2
call TalkDone

== Cat
: Mochi has claimed his pillow and will not discuss it.                                    #cat
call TalkDone

== ToiletDoor
Zhou: The bathroom. Forty of her bottles and one of mine. Nothing to find in there.       #bathroom
call TalkDone

== MakeUp
Zhou: Her dressing table. Stuck to the mirror, her list for today:                        #list-1
: Water the plant. Wash his shirt. Clean Mochi's tray. Put the washing away.              #list-2
Zhou: She won't be back before evening. I could do them all for her.                      #list-3
call TalkDone

== ToLivingRoom
: The living room.                                                                         #to-living-room
call ToLivingRoom

== ToBalcony
: The balcony.                                                                             #to-balcony
call ToBalcony
