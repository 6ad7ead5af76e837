namespace Corvale.Trials.Modes.Legacy;

/// <summary>One row of the ranking list.</summary>
public sealed class RankingElementHandler : Component
{
    private const int LastExactPlace = 11;

    public required Label _counter;
    public required Label _score;
    public required Image _avatar;
    public required Image _background;

    public void SetCounter(int index) =>
        _counter.Text = index switch
        {
            <= LastExactPlace => $"{index}",
            25 => ">10",
            50 => ">25",
            75 => ">50",
            100 => ">75",
            _ => ">100",
        };

    public void SetScore(int score) => _score.Text = $"{score:00000}";

    public void SetAvatar(Sprite avatar) => _avatar.Sprite = avatar;

    public void SetBG(Sprite background) => _background.Sprite = background;

    public void SetFont(Font font) => _counter.Font = _score.Font = font;
}
