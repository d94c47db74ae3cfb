// The album. The title's theme goes on; closing sinks the page into paper and goes back.
== Start
music audio/music/title.ogg loop fade 1

== ToTitle
call FadeOut
call BackToTitle
