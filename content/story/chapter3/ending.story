// The quiet close: the evening stays as it went.
var string Language = "zh-CN"

== Start
call LocalazationHandle
music audio/music/chapter3-dinner.ogg loop fade 3
: Some evenings just go the way they went.                                    #card
: Chapter 3 · Face down                                                       #card-2
stop music fade 2
call OnForeSayDone
