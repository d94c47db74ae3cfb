// The art classroom, late afternoon. Lin paints at the easel, two classmates chat beside her,
// and Zhou has been at the door with a sunflower for ten minutes. Among the canvases leaning on
// the wall is a sketch of him: noticing it is the answer the menu does not offer.
var bool IsSuccess = false
var bool Decided = false
var string Language = "zh-CN"

== Start
call LocalazationHandle
music audio/music/chapter1-classroom.ogg loop fade 1
: Late afternoon in the art room. The light is the colour of honey.          #opening
Mei: Lin, we're off to the canteen. Coming?                                   #canteen
Lin: Go on without me. The light is good for another hour.                    #light
Hao: Someone has been standing at that door for ten minutes.                  #door
Mei: With a sunflower. We'll leave you two to it.                             #leave
call GirlsTeammatesLeave
wait 1.5
Lin: You have been standing there for ten minutes.                            #ten-minutes
Zhou: I... brought you a sunflower.                                           #sunflower
Lin: I can see that. What for?                                                #what-for
call IsReadyBeClicked
run Linger
* It's for the still life. -> StillLife                                       #still-life
* I was only passing. -> Passing                                              #passing

// A fair second hint, in words, for a player who lingers over the menu.
== Linger
wait 18
if not Decided
: Her canvases lean against the wall. One of them is not a landscape.        #hint
end

== StillLife
set Decided = true
call OnMenuBeClicked
Zhou: It's for the still life. You paint still lifes, don't you?              #still-life-say
Lin: We're painting pears this week.                                          #pears
Zhou: Pears. Right.                                                           #pears-right
Lin: Leave it on the stool. And close the door on your way out.               #close-door
: He leaves the sunflower on the stool. It leans towards the window.          #stool
set IsSuccess = false
call SaveDataFromGameControl
call NextLevel

== Passing
set Decided = true
call OnMenuBeClicked
Zhou: I was only passing.                                                     #passing-say
Lin: For ten minutes. Holding a sunflower.                                    #holding
Zhou: It's a long corridor.                                                   #corridor
Lin: Then keep passing. Some of us are working.                               #keep-passing
: The door clicks shut. The sunflower goes with him.                          #shut
set IsSuccess = false
call SaveDataFromGameControl
call NextLevel

// Run by the controller when the sketch among the canvases is touched.
== Success
set Decided = true
clear menu
Zhou: That sketch behind the canvases. Is that... me?                         #is-that-me
Lin (surprised): You weren't supposed to see that.                            #not-supposed
Lin (smile): Don't flatter yourself. I needed someone who stands still.       #stands-still
Zhou: I can stand still for a long time.                                      #stand-still-long
Lin (smile): I noticed. Put the sunflower in the jar. It can be in the next one. #next-one
set IsSuccess = true
call SaveDataFromGameControl
call NextLevel
