namespace Corvale.Playtest;

/// <summary>Runs the Camplex as a person does. Each errand starts and ends at the hub's menu, unless it says otherwise.</summary>
public sealed class HubBot(Player player)
{
    private static readonly string[] StoryButtons = ["btn_next", "btn_option1"];

    /// <summary>Goes from the stadium to the hub, unless the game is there already.</summary>
    public void Enter()
    {
        if (!player.IsIn("CamplexMenu"))
            player.Press("BTN_Menu Camplex");
        player.WaitForScene("CamplexMenu");
        player.WaitForTransitions();
    }

    public void Leave()
    {
        player.Press("BTN_Menu Exhibition");
        player.WaitForScene("ExhibitionMenu");
        player.WaitForTransitions();
    }

    /// <summary>Sends the story away, if it is being told.</summary>
    public void SkipStory()
    {
        if (!player.Sees("Story/Bubble"))
            return;
        player.Press("btn_skipStory");
        player.WaitUntilGone("Story/Bubble");
    }

    /// <summary>Reads every line up to the one that points at the shop, and follows it there.</summary>
    public void ReadStory(Action<string>? onLine = null)
    {
        while (!player.IsIn("Equipments"))
        {
            player.WaitFor("Story/Bubble");
            player.Wait(0.3f);
            onLine?.Invoke(player.Read("Speech/Line"));
            player.Press(StoryButtons.FirstOrDefault(player.Sees) ?? "BTN_Equipments");
            player.Wait(0.3f);
        }
    }

    /// <summary>Opens the shop, buys one machine for each attribute named, and watches them being revealed.</summary>
    public void Buy(params Attributes[] machines)
    {
        player.Press("BTN_Equipments");
        foreach (var attribute in machines)
            BuyInShop(attribute);
        GoHome();
    }

    public void BuyInShop(Attributes attribute)
    {
        var row = ShopRow(attribute);
        player.Press(
            (row.ButtonBuyEquipment.IsRunning ? row.ButtonBuyEquipment : row.ButtonUpgradeEquipmentValue).Node
        );
    }

    public void UpgradeInShop(Attributes attribute) => player.Press(ShopRow(attribute).ButtonUpgradeTrainingTime.Node);

    /// <summary>Closes every page, and waits out the showcase if there is one.</summary>
    public void GoHome()
    {
        player.Press("BTN_Home");
        WaitForHub();
    }

    public void WaitForHub() => player.WaitUntil(() => player.CanPress("BTN_Equipments"), "the hub's menu", 60);

    /// <summary>Starts a training for the star of that name, or for the selected one.</summary>
    public void Train(Attributes attribute, string? starName = null)
    {
        player.Press("BTN_Train");
        if (starName is not null)
            player.Press(starName);
        PickSkill(attribute);
        StartTraining();
    }

    public void PickSkill(Attributes attribute) =>
        player.Press($"BTN_skillSelection ({Attributes.Control - attribute})");

    public void StartTraining()
    {
        player.Press("btnTrain");
        player.WaitUntilClosed("StarTrain");
    }

    /// <summary>Ends on the star's page.</summary>
    public void OpenStar(string starName)
    {
        player.Press("BTN_Stars");
        player.Press(starName);
        player.WaitForScene("Star");
    }

    public void Claim(string starName)
    {
        OpenStar(starName);
        player.Press("btn_claim");
        GoHome();
    }

    /// <summary>Ends in the tunnel.</summary>
    public void Hire(string starName)
    {
        if (!player.IsIn("StarTeam"))
            player.Press("BTN_Stars");
        player.Press($"{starName}/Area_HireButton");
        player.WaitForScene("Tunnel");
    }

    /// <summary>Sits out the tunnel and turns down the instant training. Ends at the stadium's menu.</summary>
    public void WelcomeStar()
    {
        player.Press("btn_refuse", 30);
        player.WaitForMenu();
    }

    private EquipmentListItemUI ShopRow(Attributes attribute)
    {
        player.WaitForScene("Equipments");
        var place = EquipmentCard.Equipments.Index().First(card => card.Item.attributeType == attribute).Index;
        return Stage.FindAll<EquipmentListItemUI>().ElementAt(place);
    }
}
