// His laptop, the night before the date. Restaurant cards fall across a map page; he taps the
// good ones into the folder. The cards tell good from bad by their pictures: steam and a sparkle,
// or cracks and flies. A perfect list, once made, can be used again in the same sitting.
var bool IsPerfectRecord = false
var string Language = "zh-CN"

== Start
call LocalazationHandle
call LoadDataFromGameControl
music audio/music/story-start.ogg loop fade 1
: The night before the date. Midnight, one search box, and a lot of opinions.   #opening
Zhou: Somewhere near the cinema. Somewhere she'll like. Somewhere without regrets.   #somewhere
if IsPerfectRecord
Zhou (smile): Hang on. I already made the perfect list tonight.   #already
* Use the list I made. -> UseList   #use-list
* Look again, properly. -> Rules   #look-again
else
jump Rules
end

== Rules
call OnMenuBeClicked
: Good places steam and sparkle. Bad ones are cracked, and the flies got there first.   #rules
: Tap the good ones into the folder. A bad one costs a point.   #rules-tap
Zhou: Some places hide, apparently. I'll keep my eye on whatever is steaming.   #eye
call IsReadyBeClicked
call OnPickResturantStart

== UseList
call OnMenuBeClicked
Zhou: No need to look twice. Every place on it steams.   #use-list-say
call SaveDataFromGameControl
Zhou (smile): Noodles, dumplings, hotpot. And she'll choose.   #she-chooses
call NextLevel

// Run by the controller when the last wave has gone.
== GameOver
call SaveDataFromGameControl
call LoadDataFromGameControl
if IsPerfectRecord
Zhou (smile): Eleven for eleven. Not one fly among them.   #perfect
Zhou: Tomorrow I can say "I know a place" and mean it.   #know-a-place
else
: The folder holds what it holds. The page keeps loading adverts.   #imperfect
Zhou: It's a list. It's a start. She'll have opinions.   #a-start
end
call NextLevel
