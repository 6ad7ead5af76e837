namespace Corvale.Game.Core;

// The routes through the tunnel. They unload the scene of whoever runs them, so each ends in completion actions.
public sealed partial class CorvaleSceneManager
{
    private const string Tunnel = "Tunnel";

    public IEnumerable<Wait> LoadTunnel()
    {
        yield return FadeTo(Color.Black);
        LoadSceneAsync(Tunnel)
            .Then(() =>
            {
                ClearOvelayScenes();
                Fade.Hide();
            });
    }

    public IEnumerable<Wait> LoadTunnelFromTutorial(Action? onLoaded)
    {
        yield return FadeTo(Color.Black);
        LoadSceneAsync(Tunnel).Then(onLoaded);
        Fade.Hide();
    }

    /// <summary>Out of the tunnel into the stadium, where the new star is offered an instant training.</summary>
    public IEnumerable<Wait> EndTunnel()
    {
        yield return FadeTo(Color.White);
        LogLoadingInstances();
        yield return Wait.For(LoadInstances(CorvaleStages.Exhibition));
        UnloadSceneAsync(Tunnel).Then(() => LoadStage(CorvaleStages.Exhibition, () => Fade.Hide(ShowReward)));

        void ShowReward()
        {
            AddOverlayAsync("StarReward_InstantTrain");
            EndLoading();
        }
    }

    /// <summary>Brings back the header and the menu after the reward screens.</summary>
    public IEnumerable<Wait> EndReward()
    {
        var headerLoad = Run(TryLoadHeader());
        var menuLoad = Run(LoadMenu(CorvaleStages.Exhibition));
        yield return headerLoad;
        yield return menuLoad;
    }

    private Wait FadeTo(Color color)
    {
        SetFadeColor(color);
        return Cover(Fade);
    }
}
