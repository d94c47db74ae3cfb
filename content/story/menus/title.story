// The title. Every scene start goes through StoryStart: the screen sinks into paper to a short
// rising figure, then the controller loads the scene it was asked for.
var string Language = "zh-CN"

== StoryStart
music audio/music/story-start.ogg fade 0.4
call FadeOut
call LoadScene

// The title's texts follow the language by themselves; the block is where the title hears of it.
== UpdateLanguage
call LocalazationHandle
