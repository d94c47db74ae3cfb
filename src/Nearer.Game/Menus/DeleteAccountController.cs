/*
 * Runs the account deletion page as a small state machine kept in flags. Enabling the page puts it
 * back to its starting state: delete page shown, first warning shown, toggle cleared, delete
 * button off. Ticking the toggle turns the button on; the first press swaps the warnings and arms
 * isDeleteButtonOn, and the next starts the DeleteHandle coroutine. The handlers check
 * isDeletingData first, so it locks the whole page at once.
 */
using Nearer.Engine.Scenes;
using Nearer.Engine.Ui;

namespace Nearer.Game.Menus;

/// <summary>
/// The options' page that deletes the account: the terms must be confirmed as read, the first
/// press of delete only warns again, the second deletes. While it deletes, nothing on the page answers.
/// </summary>
public sealed partial class DeleteAccountController : Component
{
    public Button? Button_Delete_Yes { get; set; }
    public Button? Button_BackToDelete { get; set; }
    public Toggle? Toggle_IsRead { get; set; }
    public GameObject? Page_Delete { get; set; }
    public GameObject? Page_Contract { get; set; }
    public GameObject? Page_DeleteSuccess { get; set; }
    public GameObject? Page_DeleteFail { get; set; }
    public GameObject? Text_Alert1 { get; set; }
    public GameObject? Text_Alert2 { get; set; }
    public GameObject? UI_Option { get; set; }

    public bool isOnlineDataCleaned { get; private set; }
    public bool isVoteDataCleaned { get; private set; }
    public bool isDeletingData { get; private set; }
    public bool isDeleteButtonOn { get; private set; }

    protected override void OnEnable()
    {
        isDeleteButtonOn = false;
        Text_Alert1?.SetActive(true);
        Text_Alert2?.SetActive(false);
        Page_Delete?.SetActive(true);
        Page_Contract?.SetActive(false);
        if (Button_Delete_Yes is not null)
            Button_Delete_Yes.Interactable = false;
        if (Toggle_IsRead is not null)
            Toggle_IsRead.IsOn = false;
    }

    /// <summary>
    /// Follows the toggle both ways, so clearing it turns the button off again. A missing toggle
    /// counts as not read, because null == true is false. The armed state is left alone: after a
    /// first press, clearing and ticking the toggle again still leaves the next press as the
    /// deleting one.
    /// </summary>
    public void OnToggle_IsRead()
    {
        if (!isDeletingData && Button_Delete_Yes is not null)
            Button_Delete_Yes.Interactable = Toggle_IsRead?.IsOn == true;
    }

    public void OnButton_Delete_Yes()
    {
        if (isDeletingData)
            return;
        if (!isDeleteButtonOn)
        {
            isDeleteButtonOn = true;
            Text_Alert1?.SetActive(false);
            Text_Alert2?.SetActive(true);
            return;
        }
        StartCoroutine(DeleteHandle());
    }

    public void OnButton_Delete_No()
    {
        if (isDeletingData)
            return;
        GameObject.SetActive(false);
        UI_Option?.SetActive(true);
    }

    /// <summary>
    /// Only swaps the two pages, so the tick and an armed delete button are still there on the way
    /// back.
    /// </summary>
    public void OnButton_Contract()
    {
        if (isDeletingData)
            return;
        Page_Delete?.SetActive(false);
        Page_Contract?.SetActive(true);
    }

    public void OnButton_Delete_BackToDelete()
    {
        if (isDeletingData)
            return;
        Page_Delete?.SetActive(true);
        Page_Contract?.SetActive(false);
    }
}
