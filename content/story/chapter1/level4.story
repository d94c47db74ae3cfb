// The cinema, from behind, as the credits roll. The film is the one he picked in the chat. Then:
// where to eat. One place for each restaurant he found on the laptop, and the corner shop; the
// noodle stall she praised in her post is only among them if he found three or more.
var int Int_Resturant_Num = 0
var bool Is_Movie_Right = false
var bool Is_Resturant_Right = false
var bool Decided = false
var string Language = "zh-CN"

== Start
call LocalazationHandle
call LoadDataFromGameControl
: The credits roll. Nobody in their row gets up.   #opening
if Is_Movie_Right
Lin: The cat kept the lamp lit. All those years, for one boat.   #lamp
Lin: I haven't seen that since I was nine.   #nine
call SetGirlTurn
Lin (tearsmile): How did you know?   #how
Zhou: You said so once. In a post you thought nobody read.   #post
else
: Somewhere on the screen, a robot is still exploding.   #robot
Lin: That was... very loud.   #loud
call SetGirlTurn
Lin (calm): My ears are ringing in two languages.   #ringing
end
Lin: I'm hungry, though. Where are we eating?   #hungry
call IsReadyBeClicked
run Linger
* The hotpot place round the corner. -> Hotpot if Int_Resturant_Num >= 1   #hotpot
* The dumpling house by the bridge. -> Dumplings if Int_Resturant_Num >= 2   #dumplings
* The noodle stall by the station. -> Noodles if Int_Resturant_Num >= 3   #noodles
* The rooftop grill everyone talks about. -> Grill if Int_Resturant_Num >= 4   #grill
* The corner shop is still open. -> Shop   #shop

// A second hint, in words, for a player who lingers over the places.
== Linger
wait 20
if not Decided and Int_Resturant_Num >= 3
: Her post about a noodle stall had a photo of steam and a very small stool.   #hint
elif not Decided
: The list is short. He wishes he had looked harder last night.   #hint-short
end

== Hotpot
set Decided = true
call OnMenuBeClicked
Lin: Hotpot. Good. Nobody can talk with their mouth on fire.   #hotpot-say
: They eat well, and say little, and it is fine.   #hotpot-close
jump Done

== Dumplings
set Decided = true
call OnMenuBeClicked
Lin: Dumplings. Safe choice.   #dumplings-say
Lin (smile): I'll allow it.   #dumplings-allow
jump Done

== Grill
set Decided = true
call OnMenuBeClicked
Lin: The one with the queue down the stairs?   #grill-say
: They queue. It is very talked about. They talk about the queue.   #grill-close
jump Done

== Shop
set Decided = true
call OnMenuBeClicked
Lin: Instant noodles on a bench outside the shop?   #shop-say
Lin (calm): ...You really didn't plan anything, did you.   #shop-plan
jump Done

== Noodles
set Decided = true
call OnMenuBeClicked
call SetGirlSmile
Lin (surprised): The stall from my post? With the tiny stools?   #noodles-say
Lin (smile): You do read them.   #noodles-read
Zhou: I read all of them. Twice, that one.   #noodles-twice
set Is_Resturant_Right = true
jump Done

== Done
call SaveDataFromGameControl
call NextLevel
