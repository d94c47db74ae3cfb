// The credits run in the controller's own step; the script only lets the screen go dark when a
// returning player leaves early, and hands on the language.
var string Language = "zh-CN"

== Start
call LocalazationHandle

== FadeBlack
call FadeToBlack
