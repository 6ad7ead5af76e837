namespace QLXGameLogic;

/// <summary>The kinds of character.</summary>
public enum ActorList
{
    Player = 0,
    Coach = 1,
}

/// <summary>A character that has been built from its outfit.</summary>
public sealed class Actor
{
    public ActorList type;
    public Node? body;
    public List<Node> bodyParts = [];
}
