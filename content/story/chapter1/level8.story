// The sofa, years later. The same complaint as the phone chat, face to face; he sits at the far
// end with his phone and the menu offers the same advice. Moving over to her is what works.
var string Language = "zh-CN"
var bool IsSuccess = false
var int Answers = 0

== Start
call LocalazationHandle
music audio/music/chat-nights.ogg loop fade 1.5
: Years later. A Sunday evening, and the same old sofa.                      #opening
: He is at the far end of it, with his phone.                                #far-end
call OnForeSayDone

// Her line is out and she waits for him; the bubbles say the rest.
== WaittingAnswer

== Answer1
set Answers = Answers + 1
call AnswerHandle1
run Hint

== Answer2
set Answers = Answers + 1
call AnswerHandle2
run Hint

// Advice means he is still at the far end: once, tell the player where she keeps looking.
== Hint
if Answers == 1
: She keeps glancing at the empty cushion beside her.                        #hint
end

== Success
wait 1
: At the far end of the sofa, his phone buzzes. Neither of them looks.       #success
Lin (tearsmile): And then the man at the post office said...                 #post-office
set IsSuccess = true
call SaveDataFromGameControl
call NextLevel

== Fail
wait 1
: She picks up her own phone. The sofa has never felt so long.               #fail
set IsSuccess = false
call SaveDataFromGameControl
call NextLevel
