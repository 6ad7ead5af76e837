namespace Corvale.Platform.Services;

/// <summary>Why a request got no answer: the backend's refusal, or a failure on the way there or back.</summary>
public sealed record BackendError(int Code, string Message, string Details = "")
{
    public const int ConnectionFailed = 2;
    public const int MalformedAnswer = 3;
    public const int InvalidRequest = 1000;
    public const int AccountNotFound = 1001;
    public const int NotAuthenticated = 1074;
    public const int StorageFailed = 1110;
    public const int FunctionFailed = 1210;
    public const int ProfileNotFound = 1298;
}
