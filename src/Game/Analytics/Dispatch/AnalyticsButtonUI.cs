namespace Corvale.Game.Analytics;

/// <summary>Reports clicks on buttons, with texts into which the game's present values are put.</summary>
/// <typeparam name="T">The values that can be put in.</typeparam>
public abstract class AnalyticsButtonUI<T> : Component
    where T : struct, Enum
{
    public RegisterButtonDataUI[] _buttons = [];

    public abstract string GetData(T type);

    public abstract float GetValue(T type);

    /// <summary>Puts the value of the first type in place of "{0}", then the second's in place of "{1}", and so on.</summary>
    public string GetResult(string text, IReadOnlyList<RegisterData> types)
    {
        for (var i = 0; i < types.Count; i++)
        {
            var placeholder = $"{{{i}}}";
            if (text.Contains(placeholder))
                text = text.Replace(placeholder, GetData(types[i].TypeData));
        }
        return text;
    }

    public virtual void RegisterEvent(RegisterButtonDataUI entry)
    {
        var data = entry.Data;
        AnalyticsController.CurrentInstance?.SendData(
            data.Group,
            GetResult(data.ParameterName, data.Types),
            GetResult(data.Result, data.Types),
            data.UseValue ? AnalyticsEventType.PassingNumberValue : AnalyticsEventType.SimpleString,
            data.UseValue ? GetValue(data.ValueType) : null
        );
    }

    protected override void OnEnabled()
    {
        foreach (var entry in _buttons)
            entry.Button.Clicked.Listen(() => RegisterEvent(entry));
    }

    protected override void OnDisabled()
    {
        foreach (var entry in _buttons)
            entry.Button.Clicked.ClearListeners();
    }

    public sealed record RegisterButtonDataUI(Button Button, ResultData Data);

    public sealed record ResultData(string Group, string ParameterName, string Result, params RegisterData[] Types)
    {
        public bool UseValue { get; init; }
        public T ValueType { get; init; }
    }

    public readonly record struct RegisterData(T TypeData);
}
