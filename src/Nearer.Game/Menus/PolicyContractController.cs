/*
 * Shows the policy list and leads back to the options. Each enable resets the pages to the list,
 * whichever contract was open before, and the back button swaps this object for UI_Option.
 */
using Nearer.Engine.Scenes;

namespace Nearer.Game.Menus;

/// <summary>The policy pages opened from the options: the list shows first; the scene's buttons switch pages.</summary>
public sealed class PolicyContractController : Component
{
    public GameObject? Page_Select { get; set; }
    public GameObject? Page_Contract1 { get; set; }
    public GameObject? Page_Contract2 { get; set; }
    public GameObject? Page_Contract3 { get; set; }
    public GameObject? UI_Option { get; set; }

    protected override void OnEnable()
    {
        Page_Select?.SetActive(true);
        Page_Contract1?.SetActive(false);
        Page_Contract2?.SetActive(false);
        Page_Contract3?.SetActive(false);
    }

    /// <summary>
    /// Hiding the whole object rather than a page is what makes OnEnable run, and the list return,
    /// when the policies are next opened.
    /// </summary>
    public void OnButton_BackToOption()
    {
        GameObject.SetActive(false);
        UI_Option?.SetActive(true);
    }

    public void OnButton_Page_Contract1() { }

    public void OnButton_Page_Contract2() { }

    public void OnButton_Page_Contract3() { }

    public void OnButton_Page_Contract4() { }

    public void OnButton_Page_Contract5() { }

    public void OnButton_BackToSelect() { }
}
