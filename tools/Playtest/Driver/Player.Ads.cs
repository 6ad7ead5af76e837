namespace Corvale.Playtest;

// How the player deals with advertisements.
public sealed partial class Player
{
    private const int SpareFinger = 9;

    /// <summary>Like most people, the player closes an interstitial the moment it appears, whatever they are waiting for.</summary>
    public bool ClosesInterstitials { get; set; } = true;

    /// <summary>Sits through an advertisement and leaves it by its main button.</summary>
    public void WatchAd()
    {
        Press("btn_adDone");
        Wait(0.2f);
    }

    private void CloseInterstitial()
    {
        for (var i = 0; ClosesInterstitials && i < Stage.Kept.Roots.Count; i++)
        {
            if (Stage.Kept.Roots[i] is not { Name: "Interstitial", IsActive: true } ad)
                continue;
            var point = HitTest.ScreenPointOf(ad.GetChild("btn_adClose"));
            Touchscreen.Press(SpareFinger, point);
            Touchscreen.Release(SpareFinger, point);
        }
    }
}
