// The way home from school, four days of it, past a sausage cart and a toy shop. His heart drifts
// to the cart; held back, the day is a coin in the piggy bank. With two coins the toy piano in
// the window can be bought for her. The menu only offers to hurry home or to give up saving.
var bool IsSuccess = false
var int Day = 1
var string Language = "zh-CN"

== Start
call LocalazationHandle
music audio/music/chapter2-way-home.ogg loop fade 1
call BlackFadeOut
: Monday. The long way home, past the cart that smells of sausages.          #opening
Lin (talk): If you buy one, I'm walking on the other side of the road.       #other-side
Zhou (shy): I'm not even hungry.                                             #not-hungry
: His heart, however, has a mind of its own.                                 #heart
call OnForeSayDone

// Each day at the toy shop she stops for a look at the window; he turns back.
== WaitQuestion
if Day == 1
Lin (calm): That little red piano. It's been in the window since spring.     #since-spring
elif Day == 2
Lin (calm): Still there. It has two coins on its price tag.                  #two-coins
else
Lin (smile): Nobody buys it. I think it's waiting for someone.               #waiting
end
* Come on, it's late. -> Late                                                #late
* I give up saving. -> GiveUp                                                #give-up
wait 8
clear menu

== Late
clear menu
Zhou (talk): Come on, it's late.                                             #late-say
Lin (cross): It's always late with you.                                      #always-late

== GiveUp
clear menu
call OnBadEnd
Zhou (sad): I give up. Saving is for grown-ups.                              #give-up-say
Lin (neutral): Saving what?                                                  #saving-what
Zhou (shy): Nothing. A sausage, mostly.                                      #sausage-mostly
: The piano stays in the window. The cart does well that year.               #cart-does-well
set IsSuccess = false
call SaveDataFromGameControl
call NextLevel

// Run by the controller after the piggy bank has had its say.
== NextDay
set Day = Day + 1
if Day == 2
: Tuesday. The cart is there again. So is the smell.                         #tuesday
call InitEveryThing
elif Day == 3
: Wednesday. The piggy bank is listening.                                    #wednesday
call InitEveryThing
elif Day == 4
: Thursday. Last day of the week that counts.                                #thursday
call InitEveryThing
else
call OnBadEnd
: Friday, she takes the bus. The piano goes home with somebody else.         #friday
Zhou (sad): It was only a toy.                                               #only-a-toy
set IsSuccess = false
call SaveDataFromGameControl
call NextLevel
end

// Run by the controller once the piano is his and in his hands.
== Success
clear menu
Zhou (shy): Here. It's for you. Don't ask what I had for lunch.              #for-you
Lin (surprised): The piano from the window?                                  #from-window
Lin (tearsmile): Two keys are stuck. It's perfect.                           #perfect
: All the way home she plays it. It mostly plays the same four notes.        #four-notes
set IsSuccess = true
call SaveDataFromGameControl
call NextLevel
