/*
 * Runs the booster offer, the magnet pickups and the word hunt's notice in a match. OnCreate
 * registers the instance, hides both panels and gathers the spawn points, which SetIngameMagnet
 * draws from. SetupBoosters opens the offer, and it ends in CloseOffer, either when OfferSeconds
 * run out or as soon as a booster is taken.
 */
using VuziDadori.Game.Battle.Hud;
using VuziDadori.Game.Battle.Setup;

namespace VuziDadori.Game.Battle.Boosters;

/// <summary>The help that reaches the player in a match: the booster offer, the magnets and the word hunt's letters.</summary>
public sealed partial class InGame_RewardAndBoosterManager : ParentMono
{
    const int MagnetsPerMatch = 2;
    const float OfferSeconds = 4;

    static readonly Dictionary<RewardType, int> Multipliers = new()
    {
        [RewardType.CoinX5] = 5,
        [RewardType.CoinX4] = 4,
        [RewardType.CoinX3] = 3,
        [RewardType.CoinX2] = 2,
    };

    public required Element boostersContainer;
    public required Func<BoosterBtnData_InGame> boosterBtnPrefab;
    public required Func<BoosterMagnet_IngamePlay_Prefab> ingameboostPrefab;
    public required Node magnetSpawnPointHolder;

    public readonly List<BoosterBtnData_InGame> boostersBtnHolder = [];
    public readonly List<BoosterMagnet_IngamePlay_Prefab> magnetHolder = [];

    /// <summary>The magnets put on the leader since the match last looked.</summary>
    public readonly Queue<MagnetPrefab_effect> MagnetObject = [];

    List<Node> magnetSpawnedPoints = [];
    Routine? offer;

    public static InGame_RewardAndBoosterManager Instance => Runtime.Current.Instance<InGame_RewardAndBoosterManager>();

    public bool isMagnet => MagnetObject.Count > 0;

    public void SetupBoosters()
    {
        boostersContainer.Show();
        foreach (var (index, booster) in Asset_Data.Instance.boostUpgradesAssets.Index())
        {
            // One index reads both the asset and the saved upgrade, so the two lists must keep the
            // same order.
            int owned = SaveLoadGameData.Instance.upgradeblesDataInUse[index].ownAmount;
            if (!booster.inGameOnStart || owned <= 0)
                continue;
            var offered = boostersContainer.Spawn(boosterBtnPrefab);
            (offered.index, offered.type, offered.icon.Sprite) = (index, booster.type, booster.Icon);
            offered.amountText.Text = Numerals.Of(owned);
            offered.button.Named(booster.boostName).OnClick(() => Take(offered));
            boostersBtnHolder.Add(offered);
        }
        offer = After(OfferSeconds, CloseOffer);
    }

    public void CloseOffer()
    {
        // A booster taken after 1 second leaves the timer 3 to run; stopped here, it can't close a
        // later offer.
        offer?.Stop();
        boostersContainer.Hide();
        boostersBtnHolder.DestroyNodes();
    }

    public void SetupMagnetSpawnpoints() =>
        magnetSpawnedPoints = magnetSpawnPointHolder.Points(MagnetsPerMatch, "magnet spawn points");

    public void SetIngameMagnet()
    {
        // Random.Take must record its pick in this list: nothing else here makes it grow, and the
        // loop ends at two entries.
        List<int> taken = [];
        while (taken.Count < MagnetsPerMatch)
        {
            var pickup = Node.Spawn(ingameboostPrefab);
            pickup.Node.Position = magnetSpawnedPoints[Random.Take(magnetSpawnedPoints.Count, taken)].Position;
            magnetHolder.Add(pickup);
        }
    }

    public void MagnetCleanUp() => magnetHolder.DestroyNodes();

    protected override void OnCreate()
    {
        Register(this);
        boostersContainer.Hide();
        wHContainer.Hide();
        SetupMagnetSpawnpoints();
    }

    /// <summary>
    /// Any booster taken adds 1 to the quest tally, but only types in the table reach SetUp: CoinX3
    /// passes 3. SetUp runs before CloseOffer because that destroys the button's node.
    /// </summary>
    void Take(BoosterBtnData_InGame booster)
    {
        Totals.Add(ref SaveLoadGameData.Instance.dailyQuestsDataInUse.coinMultiplierAmount, 1);
        if (Multipliers.TryGetValue(booster.type, out int multiplier))
            booster.SetUp(multiplier);
        CloseOffer();
    }
}
