/*
 * Plays matches and then tournaments in one run of the program, and records memory and live object
 * counts at a few points along the way. Growth between the points after the warm-up is the sign of
 * a leak. Each cycle ends back at the menu, so that the counts are taken in like states.
 */
using VuziDadori.Driver;
using VuziDadori.Platform.Device;

namespace VuziDadori.Bench.Window;

/// <summary>Has the bot play whole matches and then tournaments in the real program, and takes stock in between.</summary>
static class LeakBench
{
    const int SettledAfter = 3,
        Tournaments = 4;

    /// <summary>Longer than a texture that is no longer drawn is kept.</summary>
    const float RestSeconds = 11;

    public static object Run(int matches)
    {
        Dictionary<string, object?> result = new() { ["case"] = "leaks", ["matches"] = matches };
        RealGame.Play(game =>
        {
            game.UntilMenu();
            for (int played = 1; played <= matches; played++)
            {
                game.InHaste(() => game.StartMatch().PlayToEnd()).ContinueToMenu().InHaste(() => game.PastReveals());
                // With 10 matches this takes stock after 3, 5 and 10. Where two of these coincide,
                // as with 6 matches, they share one entry.
                if (played == SettledAfter || played == matches / 2 || played == matches)
                    result[$"afterMatch{played}"] = TakeStock(game);
            }
            for (int played = 1; played <= Tournaments; played++)
            {
                game.EnterTournament().UntilTournamentMatch(minutes: 1).InHaste(() => game.PlayToEnd());
                game.PastInterstitialsUntil(() => game.CanTap("Continue"), within: 30);
                game.Tap("Continue").Tap("Back").UntilMenu().PastReveals().Press(Key.Escape);
                if (played is 1 or Tournaments)
                    result[$"afterTournament{played}"] = TakeStock(game);
            }
        });
        return result;
    }

    static object TakeStock(RealGame game)
    {
        // Textures that are no longer drawn need this long to be dropped, and would otherwise be
        // counted as live.
        game.Wait(RestSeconds);
        // Read before GetTotalMemory below forces a collection, so it shows the process as play
        // left it.
        long resident = Environment.WorkingSet;
        var (nodes, hooks, routines) = game.Runtime.Game.Census;
        return new
        {
            HeapMegabytes = Math.Round(GC.GetTotalMemory(forceFullCollection: true) / (double)(1 << 20), 2),
            ResidentMegabytes = resident >> 20,
            Nodes = nodes,
            Hooks = hooks,
            Routines = routines,
            Textures = game.Renderer.LiveTextures,
            Meshes = game.Renderer.World.LiveMeshes,
        };
    }
}
