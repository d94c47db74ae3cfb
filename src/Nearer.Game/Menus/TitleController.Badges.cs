/*
 * Holds the title's ending badges as pairs of scene objects, which ShowBadges switches when the
 * title starts. Badge finds them by reflection from a built name: chapter "Chapter2" and index 2
 * give "Chapter2_Ending3_UI", then "_On" and "_Off". The property names are therefore part of the
 * behaviour, and they must stay public for GetProperty to find them; a renamed one is passed over
 * without an error.
 */
using Nearer.Engine.Scenes;

namespace Nearer.Game.Menus;

public sealed partial class TitleController
{
    // Ending badges: for each ending and for the whole chapter, one shown when reached and one when not.
    public GameObject? Chapter1_Ending1_UI_On { get; set; }
    public GameObject? Chapter1_Ending1_UI_Off { get; set; }
    public GameObject? Chapter1_Ending2_UI_On { get; set; }
    public GameObject? Chapter1_Ending2_UI_Off { get; set; }
    public GameObject? Chapter1_Ending3_UI_On { get; set; }
    public GameObject? Chapter1_Ending3_UI_Off { get; set; }
    /// <summary>
    /// Shown only when every entry in the chapter's ending array is true; otherwise its Off partner
    /// is.
    /// </summary>
    public GameObject? Chapter1_AllCollect_On { get; set; }
    public GameObject? Chapter1_AllCollect_Off { get; set; }
    public GameObject? Chapter2_Ending1_UI_On { get; set; }
    public GameObject? Chapter2_Ending1_UI_Off { get; set; }
    public GameObject? Chapter2_Ending2_UI_On { get; set; }
    public GameObject? Chapter2_Ending2_UI_Off { get; set; }
    public GameObject? Chapter2_Ending3_UI_On { get; set; }
    public GameObject? Chapter2_Ending3_UI_Off { get; set; }
    public GameObject? Chapter2_AllCollect_On { get; set; }
    public GameObject? Chapter2_AllCollect_Off { get; set; }
    public GameObject? Chapter3_Ending1_UI_On { get; set; }
    public GameObject? Chapter3_Ending1_UI_Off { get; set; }
    public GameObject? Chapter3_Ending2_UI_On { get; set; }
    public GameObject? Chapter3_Ending2_UI_Off { get; set; }
    public GameObject? Chapter3_AllCollect_On { get; set; }
    public GameObject? Chapter3_AllCollect_Off { get; set; }
}
