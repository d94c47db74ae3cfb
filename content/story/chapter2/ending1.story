// In storage. The radio (or, when he kept saving for it, the toy piano) goes into a box and comes
// out years later in somebody's sunny flat.
var bool IsPiano = false
var string Language = "zh-CN"

== Start
call LocalazationHandle
music audio/music/chapter2-common-room.ogg loop fade 2
: Some Saturdays nobody crosses the room.                                     #opening
call OnForeSayDone

== BreakFrist
: The radio stayed on the fourth floor. The bench stayed empty.               #first-1
: In spring her family moved away. The radio went into a box.                 #first-2
call TalkDone

== BreakFrist2
: Years later somebody unpacked it by a sunny window. It still worked.        #first2-1
: It found a song where a piano comes in. Nobody there knew why it mattered.  #first2-2
call TalkDone

== BreakAfter
if IsPiano
: The toy piano lost one key, then two, then its voice.                       #after-piano
else
: The radio lost one station, then two, then its voice.                       #after-radio
end
: It went into a box with two school jackets that no longer fitted anyone.    #after-2
call TalkDone

== BreakAfter2
: Years later somebody unpacked it, and smiled, and could not say why.        #after2-1
call TalkDone

== EndBlock
: Ending: In storage.                                                         #end
call NextLevel
