// What each item of the flat is, read from the item bar's close-up in every room. The numbered
// scraps repeat their digits, so a clue once found can always be read again.
var string ItemSelected = ""

== ItemText
if ItemSelected == "Plate"
Zhou: Her blue-rimmed plate, cold from the fridge. She keeps it for cake.     #plate
elif ItemSelected == "ElectricPen"
Zhou: A pen with a purple light. Its ink only shows under its own lamp.       #pen
elif ItemSelected == "PlanPaper"
Zhou: A drawing of a little shelf, with measurements. In the corner, circled: 736.   #plan
elif ItemSelected == "DirtyCloth"
Zhou: My shirt from the dinner, with a sauce stain the shape of a country.   #cloth
elif ItemSelected == "Key"
Zhou: A small brass key, too small for any door. Made for something little.  #key
elif ItemSelected == "CleanClothes"
Zhou: The washing, dry and folded. It smells like her shampoo somehow.        #clothes
elif ItemSelected == "Necklace"
Zhou: A thin chain with a coral heart. It is far too nice to be an accident.  #necklace
elif ItemSelected == "PassWordPaper"
Zhou: A damp yellow scrap from the washing machine. Three digits: 048.        #scrap
end
call OnItemCloseUpEnd
