/*
 * Puts the whole main scene together and wires it up. Each view's Build adds its manager to the
 * shared managers node, returns its screen and puts out whatever others need. The screens are
 * stacked on one canvas, and GameManager then receives the screens, managers, wallet labels and
 * cameras in a single initialiser. The pieces therefore have to be made in order: shared parts
 * first, then the canvas, then the match and crowds, and GameManager last.
 */
using VuziDadori.Game.Battle.Match;
using VuziDadori.Game.Battle.Setup;
using VuziDadori.Game.Content.Arenas;
using VuziDadori.Game.Events.Loading;
using VuziDadori.Game.Flow.Loading;
using VuziDadori.Game.Flow.Menu;
using VuziDadori.Game.Flow.PopUps;
using VuziDadori.Game.Flow.Settings;
using VuziDadori.Game.Flow.Tutorial;
using VuziDadori.Game.Flow.Unveil;
using VuziDadori.Game.Monetisation.Purchases;
using VuziDadori.Game.Online.Clock;
using VuziDadori.Game.Online.EventList;
using VuziDadori.Game.Online.Leaderboards;
using VuziDadori.Game.Online.Prizes;
using VuziDadori.Game.Progression.DailyRewards;
using VuziDadori.Game.Progression.Missions;
using VuziDadori.Game.Progression.Profile;
using VuziDadori.Game.Progression.Shop;
using VuziDadori.Game.Progression.Upgrades;
using VuziDadori.Game.Progression.Varns;

namespace VuziDadori.Game.Flow;

/// <summary>The main scene: the village, the menu with all its screens, and the match that is played there.</summary>
public static class MenuScene
{
    public const string Name = "Vuzi Dadori";

    /// <summary>
    /// C# evaluates the canvas's arguments from first to last, so a view can use only what an
    /// earlier one has put out: MenuView.Build must come before the missions, daily rewards,
    /// leaderboard and events views, which read menu. The same order decides what covers what. The
    /// wallet lies over the shop but under the prize form, and the fader covers the loading screen
    /// but not the event loading, processing, no-internet and info screens.
    /// </summary>
    public static Node Build(GameSettings settings)
    {
        var managers = new Node("Managers")
            .Carrying(new SaveFailureNotice())
            .Carrying(new IAP_Manager())
            .Carrying(new GameTimeManager());
        // One showcase serves several users: its camera goes to the prize form, the varns menu and
        // GameManager, its podium to GameManager, and its root into the scene.
        var showcase = new Showcase();
        // Built ahead of the canvas because the events view takes the form itself, while its
        // rewardForm is placed higher up the stack, over the shop and the wallet.
        var prizeForm = FormView.Build(managers, showcase.Camera);
        var wallet = WalletView.Build();
        // The arena also supplies positions to others: letter spawns to the missions, leader
        // spawns and rival waypoints to the crowds.
        var field = new Battlefield(Arenas.Village);

        // From the bottom up: a later screen lies over an earlier one.
        var canvas = new Canvas().With(
            field.Screen,
            TutorialViews.MoveHint().As(out var moveHint),
            TutorialViews.SoldierHint(() => Hub.TurnOffSoldierInstructionBtn()).As(out var soldierHint),
            MenuView.Build(managers, out var menuManager, out var menu).As(out var menuScreen),
            MissionsView
                .Build(managers, menu.MissionsBadge, field.Arena.LetterSpawns, out var missions)
                .As(out var missionScreen),
            DailyRewardsView.Build(managers, menu, out var dailyRewards).As(out var dailyRewardScreen),
            VarnsView.Build(managers, showcase.Camera, out var varnsMenu).As(out var varnScreen),
            UpgradeView.Build(managers, out var boosters).As(out var upgradeScreen),
            ProfileView.Build(managers, out var profile).As(out var profileScreen),
            SettingsView.Build(managers, settings.Links, out var settingsManager).As(out var settingsScreen),
            LeaderboardView.Build(managers, menu.RankingBadge, out var leaderboards).As(out var leaderboardScreen),
            EventsView.Build(managers, menu.EventsBadge, prizeForm, out var events).As(out var eventScreen),
            LeaderboardView.BuildForEvents(managers, out var eventBoards).As(out var eventBoardScreen),
            EventsView.BuildPopUp(managers).As(out var eventsPopUp),
            // Other screens lead to the shop, so it lies over them all.
            ShopView.Build(managers, out var shopManager).As(out var shopScreen),
            wallet.Holder,
            prizeForm.rewardForm,
            UnveilView.Build(managers, showcase).As(out var unveilScreen),
            PopUpViews.ShopNudge().As(out var shopNavPanel),
            LoadingView.Build(managers, out var loadingManager).As(out var loadingScreen),
            Kit.Fader().As(out var fader),
            EventLoadingView.Build(managers).As(out var eventLoadingScreen),
            PopUpViews.ProcessingScreen().As(out var processingScreen),
            PopUpViews.NoInternetScreen(() => Hub.NointernetTryAgainBtn()).As(out var noInternetScreen),
            PopUpViews.InfoScreen().As(out var infoScreen)
        );

        // Neither the match nor the crowds are added to the managers node. They are handed both to
        // GameManager and to field.RunBy, and the two must receive the same objects.
        var match = new InGameManager { hud = field.Hud, end = field.End };
        var crowds = new VarnsManager
        {
            playersSpawnPositionHolder = field.Arena.LeaderSpawns,
            aiPlayerWaypointHolder = field.Arena.RivalWaypoints,
            startBiggerBtn = menu.StartBiggerButton,
            startBiggerAmountText = menu.StartBiggerAmount,
        };

        // The list of screens is copied from the canvas at this moment, so the canvas has to be
        // complete by now. A new screen joins the list just by being on the canvas; one that must
        // stay out of it, like the wallet and the processing screen, has to be named in Except.
        // The showcase's camera is not on the canvas, so its node is added by hand.
        managers.Add(
            new GameManager
            {
                screens = [.. canvas.Children.Except([wallet.Holder, processingScreen]), showcase.Camera.Node],
                fader = fader,
                infoScreen = infoScreen,
                shopNavPanel = shopNavPanel,
                processingDataScreen = processingScreen,
                onInternetScreen = noInternetScreen,

                loadingScreen = loadingScreen,
                loadingScreenManagerScript = loadingManager,
                eventLoadingScreen = eventLoadingScreen,

                menuScreen = menuScreen,
                menuManagerScript = menuManager,
                upperStatusHolder = wallet.Holder,
                upperStatusHolderInside = wallet.Inside,
                coinText = wallet.Coins,
                keyText = wallet.Keys,
                fSolderText = wallet.Soldiers,

                vCam = field.Camera,
                IngameScreen = field.Screen,
                IngameManagerScript = match,
                varnsManagerScript = crowds,
                moveInstructionPanel = moveHint,
                soldierInstructionPanel = soldierHint,

                missionScreen = missionScreen,
                missionManagerScript = missions,
                dailyRewardScreen = dailyRewardScreen,
                dailyRewardManagerScript = dailyRewards,
                varnScreen = varnScreen,
                varnsMenuManagerScript = varnsMenu,
                upgradeScreen = upgradeScreen,
                boosterManagerScript = boosters,
                profileScreen = profileScreen,
                playerProfileScript = profile,

                unveilScreen = unveilScreen,
                varnViewCam = showcase.Camera,
                podium = showcase.Podium,
                varnViewCamOffset = Showcase.CameraOffset,

                shopScreen = shopScreen,
                shopManagerScript = shopManager,

                settingsScreen = settingsScreen,
                settingsManagerScript = settingsManager,

                leaderboardScreen = leaderboardScreen,
                leaderboardManagerScript = leaderboards,
                eventLeaderboardScreen = eventBoardScreen,
                eventLeaderboardManagerScript = eventBoards,
                eventScreen = eventScreen,
                eventsManagerScript = events,
                notificationEventsPanel = eventsPopUp,
            }
        );
        return new Node().With(
            PersistentManagers.Build(settings),
            AudioManager.Build(),
            managers,
            field.RunBy(match, crowds),
            showcase.Root,
            canvas
        );
    }
}
