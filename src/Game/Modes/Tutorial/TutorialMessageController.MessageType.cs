/*
 * Lists the message box's button choices: Ok hides the cancel button.
 */
namespace Corvale.Game.Modes;

/// <summary>The tutorial's message box.</summary>
public sealed partial class TutorialMessageController : Component
{
    public enum MessageType
    {
        Ok,
        Ok_Cancel,
    }
}
