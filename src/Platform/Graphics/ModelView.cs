namespace Corvale.Platform.Graphics;

/// <summary>How a model is photographed: a dormant tree, built when the picture is first needed, and where it is seen from.</summary>
public sealed record ModelView(Func<Node> Build, Vector3 Eye, Vector3 Target, float FieldOfView = 25);
