// Her grandmother's front room. The metronome on the tea table stopped when its owner did, and
// Lin means to stop too. The controller asks for one part at a time (the part glows orange) and
// calls these blocks between; each talk hands back with PlayerTrigged.
var bool IsSuccess = false
var int Waited = 0
var string Language = "zh-CN"

== Start
call LocalazationHandle
call LoadDataFromGameControl
stop music fade 2
call BlackFadeOut
: Her grandmother's front room. Nothing in it has been moved since spring.     #opening
Lin (sad): Grandma's metronome. It stopped the week she did.                   #stopped
Lin (sad): I'm giving up piano. Nobody counts for me now.                      #giving-up
: Turn it with a finger, by its wooden body. Something on it is glowing.       #turn-hint
call OnForeSayDone

== Talk1
: The little door swings open. Behind it the needle stands dead straight.    #cover-open
Zhou: It isn't broken. It's only holding its breath.                          #breath
call PlayerTrigged

== Talk2
Lin (sad): She wound it every morning, before she let me near a key.           #every-morning
Zhou: Then we wind it. There's a key on the side.                             #key-side
call PlayerTrigged

== Talk3
: The spring is tight now. The needle still won't move.                       #still-stuck
Lin (talk): Wait. Grandpa used to say something about a screw.                 #grandpa-said
call WalkAway
: She goes to the sideboard and comes back with his old screwdriver.           #sideboard
call ComeBack
call PlayerTrigged

== Talk5
Lin (talk): He screwed it shut underneath, so it wouldn't swing in the move.  #underneath
Lin (sad): Here. You do it. My hands are shaking.                             #hands-shaking
: She holds the screwdriver out to him on her open hand.                      #holds-out
call PlayerTrigged

== ClearMenu
clear menu

== Talk6
: Tick. Tock. The room keeps time again, a little slow, like she did.         #tick-tock
Lin (crying): It still goes. Silly thing. It still goes.                       #still-goes
call PlayerTrigged

// The needle has stopped; only the piano can answer her now, and the menu offers the easy way.
== MenuBlock
Lin (crying): But I'm still no good. Everyone in my class plays better.        #no-good
* Maybe that's sensible. -> Sensible                                           #sensible
run Linger

// A fair second hint, in words, for a player who lingers over the menu.
== Linger
set Waited = Waited + 1
wait 20
if Waited == 1
: The piano lid is up. Nobody has touched the keys since spring.              #piano-hint
end

== Sensible
clear menu
set Waited = Waited + 100
Zhou: Maybe that's sensible. You have exams, anyway.                          #sensible-say
Lin (sad): Yes. Sensible.                                                     #yes-sensible
: The metronome goes back into the cupboard, wound, and ticks there once.      #cupboard
set IsSuccess = false
call SaveDataFromGameControl
call BlackFadeIn
wait 1
call NextLevel

== SucessBlock1
clear menu
set Waited = Waited + 100
: He goes to her grandmother's piano and plays a scale, standing. Too fast.  #scale
Lin (cross): You're rushing.                                                  #rushing
Zhou (smile): Then count for me. Someone has to.                              #count-for-me
call PlayerTrigged

== SucessBlock2
Lin (tearsmile): One, and two, and... fine. One more year of lessons.          #one-more-year
Lin (smile): And you're learning too. Sit up straight.                         #sit-up
set IsSuccess = true
call SaveDataFromGameControl
call BlackFadeIn
wait 1
call NextLevel
