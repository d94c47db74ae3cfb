// Four seasons of his room while she studies in the north. Each season is a group of her things;
// the controller counts the touches and the menu only offers giving up.
var bool IsSuccess = false
var int Touched = 0
var int Seen = 0
var string Language = "zh-CN"

== Start
call LocalazationHandle
call LoadDataFromGameControl
music audio/music/chapter2-seasons.ogg loop fade 1
: Spring. She got into the university in the north. Eleven hundred kilometres.   #opening
Zhou: The wall she used to knock on is just a wall now.                        #wall
: Everything in this room has something to say about her.                      #things
call OnForeSayDone

== MenuBlcok
* It's too far. -> TooFar                                                      #too-far
run Linger

// A fair second hint, in words, for a player who lingers over the menu.
== Linger
set Seen = Touched
wait 20
if Touched == Seen
: Her things are all over the room. Each one is waiting to be picked up.      #hint
end

== TooFar
clear menu
set Touched = Touched + 100
Zhou (sad): It's too far. She has a new life up there.                         #too-far-say
: He stops writing back. The letters slow down, then stop, like a tap.         #stop
set IsSuccess = false
call NextLevel

== SucessBlock
Zhou (smile): One night train. Eleven hundred kilometres is only a number.     #ticket-go
: He packs the scarf, the photo strip, and four seasons of letters.            #packs
set IsSuccess = true
call NextLevel

// Spring
== Calender1
set Touched = Touched + 1
: One day in July is circled so hard the pen went through.                     #cal1-a
Zhou: Her summer holiday. Ninety-one days away. Not that I counted.            #cal1-b
call TalkDone

== phone1
set Touched = Touched + 1
: A voice message, forty seconds long. Thirty of them are her laughing.        #phone1-a
Zhou (smile): Her canteen has a dish called "surprise". It was.                #phone1-b
call TalkDone

== Letter1
set Touched = Touched + 1
: Her first letter. The stamp is stuck on upside down.                         #letter1-a
Zhou: She says that means "I miss you" in stamp. She made that up.             #letter1-b
call TalkDone

== Blossom
set Touched = Touched + 1
: The tree outside flowers, the same as every year.                            #blossom-a
Zhou: She used to leave these on my desk. I never said thank you.              #blossom-b
call TalkDone

== Seeds
set Touched = Touched + 1
: A packet of sunflower seeds came folded inside the letter.                   #seeds-a
Zhou: "Plant them and tell me if they grow." So now I have a job.              #seeds-b
call TalkDone

// Summer
== Calender2
set Touched = Touched + 1
: July. The circled day comes, and she writes that she found a summer job.     #cal2-a
Zhou (sad): The circle stays where it is. Circles are patient.                 #cal2-b
call TalkDone

== Letter2
set Touched = Touched + 1
: A thick letter, with a drawing of her dormitory.                             #letter2-a
Zhou: Six beds, one fan, and an arrow: "me, melting".                          #letter2-b
call TalkDone

== Fan
set Touched = Touched + 1
: The fan turns its head left and right, looking for someone.                  #fan-a
Zhou: Same, fan. Same.                                                         #fan-b
call TalkDone

== Watermelon
set Touched = Touched + 1
: Half a watermelon. The other half is hers, by an agreement from age seven.   #melon-a
Zhou: It won't keep until winter. I'll eat hers for her. As a favour.         #melon-b
call TalkDone

== Postcard
set Touched = Touched + 1
: A postcard of her city's river, lit up at night.                             #postcard-a
Zhou: "Wish you were here" is printed on it. She underlined it twice.          #postcard-b
call TalkDone

== Sunflower
set Touched = Touched + 1
: The seeds came up. They are taller than the window sill now.                 #sunflower-a
Zhou (smile): They grew, as instructed. I'll send her a photo.                 #sunflower-b
call TalkDone

// Autumn
== phone2
set Touched = Touched + 1
: A missed call at two in the morning. Exams start on Monday.                  #phone2-a
Zhou: She only calls that late when she's scared of something.                 #phone2-b
call TalkDone

== Letter3
set Touched = Touched + 1
: A short letter. The writing leans, as if she wrote it on a bus.              #letter3-a
Zhou: "Busy. Fine. Tell me about your boring days. I like them."               #letter3-b
call TalkDone

== Ginkgo
set Touched = Touched + 1
: The ginkgo outside turns yellow all at once, as if the leaves agreed a date. #ginkgo-a
Zhou: She pressed one in a book once. I still have the book. And the leaf.    #ginkgo-b
call TalkDone

== Scarf
set Touched = Touched + 1
: A scarf he started in September. It is now the length of a cat.              #scarf-a
Zhou: Her winters are longer up there. I'll need a longer cat.                 #scarf-b
call TalkDone

== Mug
set Touched = Touched + 1
: Two mugs on the desk. He washes one. The other he only dusts.                #mug-a
Zhou: Hers has a crack in it. She says that's its personality.                 #mug-b
call TalkDone

== Photo
set Touched = Touched + 1
: Four photos from the booth at the station, the day she left.                 #photo-a
Zhou: In the first we're serious. In the last nobody looks at the camera.      #photo-b
call TalkDone

// Winter
== Snow
set Touched = Touched + 1
: First snow. Up north she has already built a snowman with glasses.           #snow-a
Zhou: It's meant to be me. It's not a good likeness. It's a good likeness.     #snow-b
call TalkDone

== Ticket
set Touched = Touched + 1
: A train ticket, bought in October and hidden under the keyboard.             #ticket-a
Zhou: Overnight, window seat. Arrives at seven, before she's even awake.       #ticket-b
call TalkDone

== Suitcase
set Touched = Touched + 1
: The suitcase is packed, unpacked, and packed again.                          #suitcase-a
Zhou: The scarf is in. So is the second, cat-sized scarf.                      #suitcase-b
call TalkDone
