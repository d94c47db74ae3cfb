// Sunday on the lawn. His thoughts float on the left, hers on the right. Matching the plain ones
// (cats, noodles, old films) is pleasant; looking closer shows the three that count.
var bool IsSucess = false
var bool Decided = false
var string Language = "zh-CN"

== Start
call LocalazationHandle
music audio/music/chapter1-classroom.ogg loop fade 1
: Sunday, on the lawn behind the library. Two people, a great many thoughts.  #opening
Lin: Tell me something we have in common. The weather doesn't count.         #in-common
Zhou: Easy. Look at all this.                                                #look
call IsReadyBeClicked
run Linger
* That's plenty in common. -> Plenty                                         #plenty

// A fair second hint, in words, for a player who lingers.
== Linger
wait 12
if not Decided
Lin: Everyone likes cats, Zhou. Look closer.                                 #hint
end

== Plenty
set Decided = true
Zhou: That's plenty in common.                                               #plenty-say
Lin: Cats, noodles and old films. Half the city likes those.                 #half-city
Lin: ...Still. The noodles were a good start.                                #good-start
set IsSucess = false
call SaveDataFromGameControl
call NextLevel

// Run by the controller once the three hidden pairs are matched; the last bubbles play first.
== Success
set Decided = true
clear menu
wait 6.5
Lin (shy): So you keep the stubs too.                                        #you-keep
Zhou: In a shoebox. By year.                                                 #shoebox
Lin (smile): By year. Of course you do.                                      #by-year
set IsSucess = true
call SaveDataFromGameControl
call NextLevel
