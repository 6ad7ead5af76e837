namespace Corvale.Platform.Services;

/// <summary>A request answered with a <typeparamref name="TAnswer" />. The type's name is the operation's name.</summary>
public interface IBackendRequest<TAnswer>;
