namespace Corvale.Platform;

/// <summary>Runs the game one frame at a time. It has no loop and no window: the host brings both, or neither.</summary>
public static class Engine
{
    public static bool HasFocus { get; private set; } = true;

    /// <summary>The pace at which a host with a window steps the game.</summary>
    public static int FramesPerSecond { get; set; } = 60;

    public static void Step(float realSeconds)
    {
        // Without the focus the game is frozen, as it would be on a phone.
        if (!HasFocus)
            return;

        Clock.BeginFrame(realSeconds);
        Stage.CompleteOperations();
        MainThread.RunPosted();

        while (Clock.BeginFixedStep())
        {
            Lifecycle.FixedStep();
            PhysicsWorld.Step();
        }

        Lifecycle.FirstFrames();

        Keyboard.Deliver();
        Touchscreen.Deliver();
        Lifecycle.Frame();
        Tween.StepAll();
        Routine.ResumeAll();
        Animator.StepAll();

        Lifecycle.LateFrame();

        Routine.ResumeAtFrameEnd();
        Lifecycle.DestroyDoomed();
        LayoutPass.ArrangeAll();
    }

    public static void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus)
            return;

        HasFocus = hasFocus;
        Lifecycle.FocusChanged(hasFocus);
    }

    /// <summary>Tells the game that it ends, then takes every scene down.</summary>
    public static void Quit()
    {
        Lifecycle.Quit();
        Stage.UnloadEverything();
    }
}
