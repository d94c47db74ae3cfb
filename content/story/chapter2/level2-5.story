// The school piano after class. She has decided to keep playing, and wants a duet partner who
// can count. He answers her tune on the third beat of each bar, where she leaves a gap.
var int Misses = 0
var string Language = "zh-CN"

== Start
call LocalazationHandle
: After class. The music room smells of floor polish and old felt.           #opening
call OnForeSayDone

== Talk1
Lin (smile): The metronome works again. So you owe me a duet.                 #owe
Zhou (surprised): I only know where middle C is.                              #middle-c
Lin: You need two keys. I play, and on the third beat I stop. You fill the hole. #two-keys
Lin: Press when I leave the gap. Press anywhere to start.                     #press-start
call MusicStart

== FailTalk1
set Misses = Misses + 1
if Misses == 1
Lin (cross): That was not the third beat. That was a sneeze.                  #sneeze
elif Misses == 2
Lin: Count with me: one, two, you. Not one, two, three, four, you.            #count
elif Misses < 6
Lin (smile): Closer. The piano has stopped flinching.                         #closer
else
Lin (calm): Take your time. The room is ours until the caretaker comes.       #caretaker
end
Lin: Again. Press when you're ready.                                          #again
call MusicStart

== FailTalk2
set Misses = Misses + 1
Lin (calm): Watch my hands once. Then listen for where I stop.                #watch
call AutoPlay

== FailTalk3
Lin (smile): Hear it? I stop, and the gap waits for you.                      #hear-it
Lin: Your turn. Press to start, and answer every gap.                         #your-turn
call MusicStart

== SucessBlock
: The last note rings. Neither of them lifts a hand from the keys.            #rings
Zhou (shy): Was that... allowed?                                              #allowed
Lin (smile): In a duet you're meant to stay in time. You did.                 #in-time
Lin (shy): Same time tomorrow. Bring your two keys.                           #tomorrow
call NextLevel
