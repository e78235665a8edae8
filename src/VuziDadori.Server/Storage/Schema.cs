using System.Security.Cryptography;
using VuziDadori.Server.Prizes;

namespace VuziDadori.Server.Storage;

/// <summary>The database's tables. A player is known in them by a <see cref="PlayerKey"/>, never by the id.</summary>
static class Schema
{
    const int Version = 3;

    // The first version held the ids themselves.
    const int VersionWithIds = 1;

    // The second held keys, but a start stopped after the move and before the scrub left the ids in the file, and no
    // later start could tell. Now the version reaches the last only once the scrub is done, so a start can finish it.
    const int VersionMaybeWithIds = 2;

    /// <summary>Hears each step of bringing the database up to date as it begins, so that a test can stop there.</summary>
    internal static readonly AsyncLocal<Action<string>?> Stepping = new();

    const string Tables = """
        CREATE TABLE players (
            id      TEXT PRIMARY KEY,
            name    TEXT NOT NULL DEFAULT '',
            picture INTEGER NOT NULL DEFAULT 0
        ) WITHOUT ROWID;

        -- A run is written down when its first player joins.
        CREATE TABLE runs (
            board           TEXT PRIMARY KEY,
            series          TEXT NOT NULL,
            starts          TEXT NOT NULL,
            ends            TEXT NOT NULL,
            champions       INTEGER NOT NULL,
            rewards         TEXT NOT NULL,
            lowest_rewarded INTEGER,
            frozen          INTEGER NOT NULL DEFAULT 0,
            players         INTEGER NOT NULL DEFAULT 0
        ) WITHOUT ROWID;
        CREATE INDEX open_runs ON runs (ends) WHERE NOT frozen;

        -- Of two equal scores, the one that arrived first ranks higher.
        CREATE TABLE scores (
            arrival INTEGER PRIMARY KEY,
            board   TEXT NOT NULL,
            player  TEXT NOT NULL,
            points  INTEGER NOT NULL,
            UNIQUE (board, player)
        );
        CREATE INDEX ranking ON scores (board, points DESC, arrival);
        CREATE TRIGGER count_players AFTER INSERT ON scores BEGIN
            UPDATE runs SET players = players + 1 WHERE board = new.board;
        END;

        CREATE TABLE results (
            player  TEXT NOT NULL,
            board   TEXT NOT NULL,
            tier    INTEGER NOT NULL,
            points  INTEGER NOT NULL,
            served  INTEGER NOT NULL DEFAULT 0,
            claimed INTEGER NOT NULL DEFAULT 0,
            account BLOB,
            PRIMARY KEY (player, board)
        ) WITHOUT ROWID;
        CREATE INDEX unclaimed ON results (board) WHERE NOT claimed;
        """;

    public static void Apply(Database database, PrizeCipher cipher)
    {
        // A commit reaches the disk before it returns, so an answered request survives a crash or a power cut.
        database.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL;");

        int version;
        using (var transaction = database.Begin())
        {
            version = database.Number("PRAGMA user_version");
            if (version > Version)
                throw new InvalidDataException("It was written by a newer version of the server.");
            if (version == 0)
                database.Execute($"{Tables} PRAGMA user_version = {Version};");
            if (version == VersionWithIds)
            {
                HashIds(database, cipher);
                database.Execute($"PRAGMA user_version = {VersionMaybeWithIds};");
            }
            Step("commit");
            transaction.Commit();
        }
        if (version is VersionWithIds or VersionMaybeWithIds)
            Scrub(database);
    }

    static void Step(string name) => Stepping.Value?.Invoke(name);

    // Sealed bank details are bound to their winner as the database names them, so they are sealed again for the key.
    static void HashIds(Database database, PrizeCipher cipher)
    {
        // What the update frees is overwritten at once, so that no id outlives the move even if the scrub fails.
        database.Execute("PRAGMA secure_delete = ON;");
        var accounts = database.Query(
            "SELECT player, board, account FROM results WHERE account IS NOT NULL",
            row => (Player: row.GetString(0), Board: row.GetString(1), Box: (byte[])row.GetValue(2))
        );
        foreach (var (player, board, box) in accounts)
        {
            try
            {
                database.Execute(
                    "UPDATE results SET account = $3 WHERE player = $1 AND board = $2",
                    player,
                    board,
                    cipher.Rebind(box, board, player, PlayerKey.Of(player))
                );
            }
            catch (Exception e) when (e is AuthenticationTagMismatchException or SetupException)
            {
                throw new SetupException(
                    "The bank details that are kept must be sealed again, with the PrizeKey that sealed them.",
                    e
                );
            }
        }

        database.Define("player_key", PlayerKey.Of);
        database.Execute(
            """
            UPDATE players SET id = player_key(id);
            UPDATE scores SET player = player_key(player);
            UPDATE results SET player = player_key(player);
            """
        );
    }

    // The ids must not linger in the pages that the update freed, nor in the log of changes. The version says so only
    // once both are clean, and it reaches the file by way of the log, which then holds nothing else.
    static void Scrub(Database database)
    {
        Step("vacuum");
        database.Execute("VACUUM;");
        Step("checkpoint");
        if (database.Number("PRAGMA wal_checkpoint(TRUNCATE)") != 0)
            throw new InvalidDataException("Another connection holds the database, so its old ids cannot be cleared.");
        Step("version");
        database.Execute($"PRAGMA user_version = {Version};");
    }
}
