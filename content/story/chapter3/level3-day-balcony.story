// The balcony by day. Two of her chores are here: the plant, and his dinner shirt for the
// machine. The dry washing on the line goes to the bedroom closet. Starting the machine with the
// shirt selected shakes the third scrap of the box's number out of its pocket.
var bool IsWashMachineOn = false
var bool IsWashMachineFirst = true
var bool IsPlantWet = false
var bool IsDirtyCloth = false
var string Language = "zh-CN"

== Start
call LocalazationHandle
call LoadDataFromGameControl
if IsWashMachineOn
: The balcony. The machine churns away in the corner.                                    #back-on
else
: The balcony. Sun on the tiles, washing on the line, and her plant looking sorry for itself.  #open
end
call OnForeSayDone

== WashingMachine
if IsWashMachineOn
Zhou: Still going. The whole balcony hums along with it.                                 #machine-on
elif IsDirtyCloth
: He pushes the shirt in, adds a scoop of powder and presses start.                      #start-1
call OnWashMachineOn
: As the drum turns, a yellow scrap flutters out of the shirt's pocket.                  #start-2
call GetPassWordPaper
Zhou (surprised): Her yellow paper again. Just three digits on it: 048.            #start-3
Zhou: The last three of the nine, then. She hid a piece in every room.                   #start-4
else
Zhou: The machine is empty. Her list says to wash my dinner shirt.                       #empty-1
Zhou: If I have it, I pick it in the bar at the top left, then touch the machine.        #empty-2
end
call TalkDone

== Plant
if IsPlantWet
Zhou: It's drinking. One leaf has already perked up, out of spite.                       #plant-done
else
Zhou: Her plant is drooping like it read those messages too.                             #plant-1
: The watering can stands beside it. He gives the plant the whole can.                   #plant-2
call PlantGetWet
Zhou: One chore off her list. The plant looks more forgiving than I deserve.             #plant-3
end
call TalkDone

== ClothHanging
: The washing on the line is dry and warm from the sun.                                  #clothes-1
Zhou: Folded, it goes in the closet. That's on her list as well.                         #clothes-2
call GetCleanCloth
call TalkDone

== ToBedRoom
: The bedroom.                                                                           #to-bedroom
call ToBedRoom
