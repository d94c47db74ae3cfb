// The walk home after the noodles, under the street lamps. His hand keeps reaching for hers and
// losing its nerve; taking it is the answer the menu does not offer.
var bool IsSucess = false
var bool Decided = false
var string Language = "zh-CN"

== Start
call LocalazationHandle
music audio/music/chapter1-walk-home.ogg loop fade 1
: Half past ten. Behind them, the noodle stall pulls its shutter down.        #opening
Lin: You had two bowls.                                                      #two-bowls
Zhou: The second one was research.                                           #research
Lin: Research.                                                               #research-echo
: Her building is two lamps away. Then one.                                  #two-lamps
Lin: This is me. Third floor, the window with the plant.                     #this-is-me
call IsReadyBeClicked
run Linger
* So... the weather tomorrow. -> SmallTalk                                   #small-talk
* Well. Good night, then. -> GoodNight                                       #good-night

// A fair second hint, in words, for a player who lingers over the menu.
== Linger
wait 15
if not Decided
: His hand has been trying to make up its mind since the station.           #hint
end

== SmallTalk
set Decided = true
call OnMenuBeClicked
Zhou: They say rain tomorrow. Or not. Fifty-fifty.                           #rain
Lin: You checked the weather for me?                                         #checked
Zhou: For everyone. It's the same weather.                                   #same-weather
Lin: Good night, Zhou.                                                       #night-zhou
: The door shuts. The lamp hums to itself.                                   #hums
set IsSucess = false
call SaveDataFromGameControl
call NextLevel

== GoodNight
set Decided = true
call OnMenuBeClicked
Zhou: Well. Good night, then.                                                #good-night-say
Lin: Good night.                                                             #good-night-lin
: She waves from the third floor. He waves back at the wrong window.         #wrong-window
set IsSucess = false
call SaveDataFromGameControl
call NextLevel

// Run by the controller when his hand is taken; the close-up plays in silence.
== Success
set Decided = true
clear menu

// Run by the controller once the close-up has slid aside.
== EndBlock
Lin (shy): ...Your hand is cold.                                             #cold
Zhou: Yours isn't.                                                           #yours-isnt
Lin (smile): Walk me round the block. The long way.                          #long-way
set IsSucess = true
call SaveDataFromGameControl
call NextLevel
