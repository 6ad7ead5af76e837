namespace Corvale.Game.Backend;

/// <summary>The backend's reply to a submission. Its one text is the JSON of the platform's own reply.</summary>
public sealed record PlayfabResponse(string? responseContent);

/// <summary>The competition platform's reply to a submission.</summary>
public sealed record PondrelResponse(string? status, string? description, bool highScore, PondrelError? error);

public sealed record PondrelError(string? errorCode, string? errorDescription);
