// Their first flat, the kitchen, an evening. Her favourite mug, the one she painted with a
// sunflower the week they met, lies in pieces on the floor, and Lin sits on the stool looking
// at them. The menu offers blame or a new mug; what works is picking up the pieces.
var bool IsSucess = false
var bool Decided = false
var string Language = "zh-CN"

== Start
call LocalazationHandle
stop music fade 1
: A crash from the kitchen. Then nothing at all.                                  #crash
Zhou: Lin? Is everything all right in there?                                      #all-right
: Her mug lies on the floor in five pieces. The sunflower on it is in three.     #pieces
Lin (sad): I knocked it off the counter with my elbow.                            #elbow
Lin (sad): It was my favourite. I painted it the week we met.                     #favourite
call IsReadyBeClicked
run Linger
* Whose fault was it? -> Fault                                                    #fault
* I'll buy you another one. -> Buy                                                #buy

// A fair second hint, in words, for a player who lingers over the menu.
== Linger
wait 16
if not Decided
: The pieces lie where they fell, between her feet and his. Nobody has picked them up.  #hint
end

== Fault
set Decided = true
call OnMenuBeClicked
Zhou: Whose fault was it? Was it too near the edge?                               #fault-say
Lin (cross): Yes. The mug did it on purpose.                                      #on-purpose
: She gets up, fetches the dustpan and sweeps up the pieces herself.              #sweeps-alone
call LinGetsUp
call AllCrashDisappear
wait 2
Lin: There. Nobody's fault. Nobody's mug.                                         #nobodys
set IsSucess = false
call SaveDataFromGameControl
call NextLevel

== Buy
set Decided = true
call OnMenuBeClicked
Zhou: Don't worry. I'll buy you another one tomorrow. The same one.               #buy-say
Lin (sad): They don't sell this one. I painted it.                                #painted-it
Zhou: Then... a nicer one?                                                        #nicer
: She gets up and sweeps up the pieces without a word.                            #sweeps
call LinGetsUp
call AllCrashDisappear
wait 2
Lin: A nicer one. Sure.                                                           #sure
set IsSucess = false
call SaveDataFromGameControl
call NextLevel

// Run by the controller when he has picked up the second piece.
== Success
set Decided = true
clear menu
: He picks up a piece by its edges, then another. She gets up and fetches the dustpan. #kneels
Zhou: Mind your fingers. I'll take the sharp ones.                                #sharp-ones
Lin (surprised): That's the handle. The handle isn't sharp.                       #handle
Zhou: Then you take the handle.                                                   #you-take
: They find every piece, even the one under the fridge, and keep them all.        #every-piece
call AllCrashDisappear
wait 2
Lin (tearsmile): I'll glue it. It can hold my brushes.                            #glue
Lin (smile): A sunflower with cracks. It's more interesting now.                  #cracks
set IsSucess = true
call SaveDataFromGameControl
call NextLevel
