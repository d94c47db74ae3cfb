// The phone at night. Her drawings were sent back again and she only wants to say so; the menu
// offers advice. Her posts (the phone's second page) say which old film she longs for: a boy who
// has read them before she asks is offered it as a fourth choice.
var string Language = "zh-CN"
var int Lines = 0
var int Answers = 0
var bool RightFilm = false

== Start
call LocalazationHandle
music audio/music/chat-nights.ogg loop fade 1.5
: Eleven at night. His phone buzzes on the pillow.                            #opening
: It's Lin. She doesn't usually write this late.                             #late
call IsReadyBeClicked
call OnForeSayDone

// Each of her lines lands here. After she says it is all in a post, a player who lingers is told
// once more where to look.
== WaittingAnswer
set Lines = Lines + 1
if Lines == 7
run Linger
end

== Linger
wait 12
if Answers < 3
: Her posts are one tap away.                                                #hint
end

== Answer1
set Answers = Answers + 1
call AnswerHandle1

== Answer2
set Answers = Answers + 1
call AnswerHandle2

== Answer3
set Answers = Answers + 1
call AnswerHandle3

// Only the film question has a fourth option: the film from her posts.
== Answer4
set Answers = Answers + 1
set RightFilm = true
call AnswerHandle4

== EndBlock
wait 1
if RightFilm
: She sends a drawing: a cat asleep on top of a lighthouse.                  #end-right
: He saves it. Then he looks up when the old cinema opens.                   #end-right-2
else
: She reads it. Nothing more comes.                                          #end-wrong
: He falls asleep with the phone still in his hand.                          #end-wrong-2
end
call SaveDataFromGameControl
call NextLevel
