using Microsoft.Data.Sqlite;
using VuziDadori.Server.Prizes;

namespace VuziDadori.Server.Storage;

/// <summary>Everything the server remembers, changed by one transaction at a time.</summary>
sealed class Store : IDisposable
{
    public const string FileName = "server.db";

    readonly Database database;
    readonly TimeProvider clock;
    readonly SemaphoreSlim turn = new(1);

    Store(Database database, TimeProvider clock)
    {
        this.database = database;
        this.clock = clock;
        Players = new(database);
        Runs = new(database);
        Scores = new(database);
        Results = new(database);
    }

    public PlayerTable Players { get; }
    public RunTable Runs { get; }
    public ScoreTable Scores { get; }
    public ResultTable Results { get; }

    /// <summary>The cipher is needed once, when a database of the first version is brought up to date.</summary>
    public static Store Open(string directory, TimeProvider clock, PrizeCipher cipher)
    {
        var path = Path.Combine(directory, FileName);
        var database = new Database(path);
        try
        {
            DataFolder.Prepare(directory, FileName, PrizeCipher.KeyFileName);
            database.Open();
            Schema.Apply(database, cipher);
            return new Store(database, clock);
        }
        catch (SetupException)
        {
            database.Dispose();
            throw;
        }
        catch (Exception e)
            when (e is SqliteException or IOException or InvalidDataException or UnauthorizedAccessException)
        {
            database.Dispose();
            throw new SetupException($"Cannot open the database {path}: {e.Message}", e);
        }
    }

    /// <summary>Ends the runs that are due, does the work and commits. If the work throws, nothing changes.</summary>
    public async Task<T> Transact<T>(Func<DateTime, T> work)
    {
        await turn.WaitAsync();
        try
        {
            using var transaction = database.Begin();
            // The time is read inside the turn, so that no score can slip onto a board behind its freeze.
            var now = clock.GetUtcNow().UtcDateTime;
            FreezeEndedRuns(now);
            var outcome = work(now);
            transaction.Commit();
            return outcome;
        }
        finally
        {
            turn.Release();
        }
    }

    public void Dispose()
    {
        turn.Wait();
        database.Dispose();
        turn.Release();
    }

    // Only a rewarded place gets a result: the game would have nothing to show for any other, and never deletes it.
    void FreezeEndedRuns(DateTime now)
    {
        foreach (var run in Runs.Due(now))
        {
            foreach (var winner in Scores.Placed(run).Where(entry => entry.Tier <= run.Terms.LowestRewarded))
                Results.Add(run, winner);
            Runs.Freeze(run);
        }
    }
}
