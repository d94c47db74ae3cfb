// Rest. Years on, at a bus stop after rain, they meet by chance and are glad for each other.
var string Language = "zh-CN"

== Start
call LocalazationHandle
music audio/music/chapter2-common-room.ogg loop fade 2
: Years later. A bus stop, just after rain.                                   #opening
call OnForeSayDone

== talk1
: The road shines. The number 14 is late, as it has always been.              #late
call TalkDone

== talk2
Lin: Late again. Some things never grow up.                                   #grow-up
call TalkDone

== talk3
Zhou (surprised): Fourth floor? The radio?                                    #fourth-floor
Lin (smile): Sixth floor. The television. You got taller.                     #taller
Zhou (smile): You got a real umbrella.                                        #umbrella
: Her bus comes first. They both wave, and both of them mean it.              #wave
call TalkDone

== EndBlock
: Ending: Rest.                                                               #end
call NextLevel
