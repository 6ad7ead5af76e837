namespace Corvale.Platform.Animation;

/// <summary>Tells an animator which of its nodes are the joints of a human body, by name.</summary>
public sealed record BodyRig(
    string Hips = "Hips",
    string Head = "Head",
    string LeftFoot = "LeftFoot",
    string RightFoot = "RightFoot",
    string LeftEyelid = "LeftEyelid",
    string RightEyelid = "RightEyelid"
);
