namespace Corvale.Game.Core;

/// <summary>The one modal alert: a title, a message, an OK button and perhaps a cancel button.</summary>
public abstract class AlertController : GameEventListener
{
    private static AlertController? CurrentInstance;

    public bool _disabledOnStart;

    /// <summary>The alert's top node, which is kept across scenes. Without it the alert is not registered.</summary>
    public Node? _parent;

    /// <summary>What is shown and hidden.</summary>
    public required Node _root;
    public required Label _title;
    public required Label _message;
    public required AlertButtonDataUI _okSection;
    public required AlertButtonDataUI _cancelSection;

    public static AlertController? Instance => CurrentInstance.Exists() ? CurrentInstance : null;

    /// <summary>A button without an action closes the alert; one with an action leaves that to the action.</summary>
    public virtual void Show(
        string titleID,
        string messageID,
        string okMessageID,
        string cancelMessageID = "",
        Action? okButton = null,
        Action? cancelButton = null,
        bool showCancelButton = false
    )
    {
        _title.Text = GetTitleText(titleID);
        _message.Text = GetMessageText(messageID);
        _okSection.Offer(GetOkText(okMessageID), okButton ?? Close);
        _cancelSection.Offer(GetCancelText(cancelMessageID), cancelButton ?? Close);
        SetActive(_cancelSection.Button.Node, showCancelButton);
        SetActive(_root, true);
    }

    public virtual void Close() => SetActive(_root, false);

    protected abstract string GetTitleText(string titleID);

    protected abstract string GetMessageText(string messageID);

    protected abstract string GetOkText(string okMessageID);

    protected abstract string GetCancelText(string cancelMessageID);

    protected override void OnCreated()
    {
        if (_parent is null)
            return;
        if (Instance is not null)
        {
            _parent.DestroyNow();
            return;
        }

        _parent.KeepAcrossScenes();
        CurrentInstance = this;
        SetActive(_root, !_disabledOnStart);
    }

    protected virtual void SetActive(Node? node, bool isActive)
    {
        if (node.Exists())
            node.SetShown(isActive);
    }

    /// <summary>One of the alert's buttons and its label.</summary>
    public sealed record AlertButtonDataUI(Button Button, Label Text, Label? AltText = null)
    {
        internal void Offer(string text, Action action)
        {
            Text.Text = text;
            Button.Clicked.ClearListeners();
            Button.Clicked.Listen(action);
        }
    }
}
