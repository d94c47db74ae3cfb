// Da capo. Three pictures lift away one by one, from old age back to the common room.
var string Language = "zh-CN"

== Start
call LocalazationHandle
music audio/music/chapter2-common-room.ogg loop fade 2
: Some pictures, left on the bench in the common room.                        #opening
call OnForeSayDone

== Talk
Lin (smile): From the top?                                                    #top
Zhou (smile): From the top. I'll count us in.                                 #count
: Ending: Da capo.                                                            #end
call NextLevel
