// The achievements. The title's theme goes on; closing sinks the page into paper and goes back.
var string Language = "zh-CN"

== Start
call LocalazationHandle
music audio/music/title.ogg loop fade 1

== ToTitle
call FadeOut
call BackToTitle
