namespace Corvale.Game.Core;

/// <summary>A data asset that is also a saved record.</summary>
public abstract class BaseServiceData : Asset
{
    /// <summary>Reads a record; a text that cannot be read is logged and gives none.</summary>
    public static T? ReadJSON<T>(string json)
        where T : class
    {
        try
        {
            return SavedJson.Read<T>(json);
        }
        catch (Exception failure) when (SavedJson.IsReadFailure(failure))
        {
            Log.Error(failure.ToString());
            return null;
        }
    }

    public virtual string ToJson() => SavedJson.Write(this);
}
