namespace VuziDadori.Server.Storage;

/// <summary>The database's tables.</summary>
static class Schema
{
    const int Version = 1;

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

    public static void Apply(Database database)
    {
        // A commit reaches the disk before it returns, so an answered request survives a crash or a power cut.
        database.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL;");

        using var transaction = database.Begin();
        var version = database.Number("PRAGMA user_version");
        if (version > Version)
            throw new InvalidDataException("It was written by a newer version of the server.");
        if (version == 0)
            database.Execute($"{Tables} PRAGMA user_version = {Version};");
        transaction.Commit();
    }
}
