namespace Corvale.Game.Camplex;

/// <summary>The course of a training, from its start to its claim.</summary>
public static class TrainEvents
{
    /// <summary>Goes out while the machine is still saved as off, and again whenever the hub opens.</summary>
    public sealed class StartEvent(string _actorKey, Attributes _attribute, Vector3 _spot) : EventBase
    {
        public string ActorKey { get; } = _actorKey;
        public Attributes Attribute { get; } = _attribute;
        public Vector3 Spot { get; } = _spot;
    }

    /// <summary>A claim has been applied.</summary>
    public sealed class CompleteEvent(string actorKey, Attributes attribute) : EventBase
    {
        public string ActorKey { get; } = actorKey;
        public Attributes Attribute { get; } = attribute;
    }

    public static class UI
    {
        /// <summary>Asks for one level of an attribute.</summary>
        public sealed class ClaimEvent(string actorKey, Attributes attribute) : EventBase
        {
            public string ActorKey { get; } = actorKey;
            public Attributes Attribute { get; } = attribute;
        }

        public sealed class SkipTrainingRequestEvent : EventBase;

        /// <summary>The advertisement for a skip has paid out.</summary>
        public sealed class SkipTrainingEvent : EventBase;

        public sealed class AcceptInstantTraining(StarRewardInstantTrainUI _instantTrainController) : EventBase
        {
            public StarRewardInstantTrainUI InstantTrainController { get; } = _instantTrainController;
        }

        public sealed class InstantTrainingTotalEvent(string id, int _amount, Attributes attribute) : EventBase
        {
            public string ID { get; } = id;
            public int Amount { get; } = _amount;
            public Attributes Attribute { get; } = attribute;
        }
    }
}
