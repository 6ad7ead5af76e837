namespace Corvale.Platform.Services;

public enum WebOutcome
{
    Success,
    ConnectionError,
    HttpError,
}

/// <summary>How a download ended: with a body, or with the text of an error.</summary>
public sealed record WebAnswer(WebOutcome Outcome, string Body = "", string Error = "");
