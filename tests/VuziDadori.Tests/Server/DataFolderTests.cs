/*
 * Checks what the server leaves on disk: no player id in its files, access for the owner alone,
 * and an older database that held ids turned into one that does not. Servers run on real temporary
 * folders, and AssertPrivate searches the raw bytes of the files while a server has them open. The
 * older database is written from an SQL script before the first start, so that Restart does the
 * move. One test copies the folder in the middle of the move and lets a second server finish from
 * the copy.
 */
using System.Text;
using Microsoft.Data.Sqlite;
using VuziDadori.Server;
using VuziDadori.Server.Hosting;
using VuziDadori.Server.Storage;
using static VuziDadori.Tests.Server.RawServer;

namespace VuziDadori.Tests.Server;

public sealed class DataFolderTests
{
    /// <summary>
    /// Long enough that a match in a file means a stored id; the name Ada by itself may be there.
    /// The same ids are spelled out in DatabaseWithIds and must be changed together.
    /// </summary>
    const string Ada = "Ada4kQ9zLm2Xw7Rt5Yp8Nc3Vb",
        Bo = "Bo7hT2mQ9xL4kW8pZ3nR5vC6y";

    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    [Fact]
    public async Task No_file_holds_an_id_and_only_the_owner_can_read_the_folder()
    {
        using var server = new RawServer();
        // The server has to create the folder itself, so that the access rights checked later are
        // its own. Delete works here because the folder is still empty.
        Directory.Delete(server.Folder);
        await server.Restart(MoneyForChampions);
        await server.World("Update", Ada, "playerName=Ada&starReward=510");
        await server.Event("Update", Ada, Cup, "playerName=Ada&starReward=990");
        server.PassDays(3);
        Assert.Equal("Done", await PostDetails(server));

        // Ada gets her id back although the disk does not hold it. The key file is expected as
        // well, since no key was passed to Restart.
        Assert.Equal($"{Ada}|Ada|510|0|3;", await server.World("Show", Ada));
        AssertPrivate(server.Folder, "prize.key");
    }

    [Fact]
    public async Task A_database_that_holds_the_ids_is_moved_to_keys_once_and_keeps_every_standing()
    {
        using var server = new RawServer();
        WriteDatabaseWithIds(server.Folder);
        // The old database contains sealed bank details, so a start without the key is refused.
        // The refusal must leave the file usable, for the starts below open the same one.
        var refusal = await Assert.ThrowsAsync<SetupException>(() => server.Restart(MoneyForChampions));
        Assert.Contains("PrizeKey", refusal.Message);

        // The first pass moves the database and the second opens one already moved; both must give
        // the same answers.
        for (var start = 0; start < 2; start++)
        {
            await server.Restart(MoneyForChampions, FixtureKey);
            Assert.Equal("510|1|Gold", await server.World("GetScoreAndPosition", Ada));
            Assert.Equal("300|2|Bronze", await server.World("GetScoreAndPosition", Bo));
            // A list shows the asker her own id and a dash in place of another player's.
            Assert.Equal($"{Ada}|Ada|510|4|3;-|Bo|300|0|3;", await server.World("Show", Ada));
            Assert.Equal("", await server.World("Rewards", Ada));
            // Ada's result is marked claimed in the script, so nothing is left to collect. Bo's is
            // open, and asking for it in the first pass must not use it up for the second.
            Assert.Equal("", await server.CupResult(Ada));
            Assert.Equal("C|eSports|980", await server.CupResult(Bo));

            // The command reads the folder while the server is running, and shows that the sealed
            // details still open with the same key after the move.
            var report = new StringWriter();
            Assert.Equal(
                0,
                await ServerCommand.Run(
                    ["prizes", "--data-dir", server.Folder, "--PrizeKey", FixtureKey],
                    report,
                    TextWriter.Null
                )
            );
            Assert.Contains($"{Cup}\tChampion\t990\tAda\tRiver Bank\t0123456789", report.ToString());
            AssertPrivate(server.Folder);
        }
    }

    [Fact]
    public async Task A_start_killed_at_any_step_of_the_move_is_finished_by_the_next_before_it_serves()
    {
        // The number of steps is not known here, so the loop has no bound and ends once a whole
        // move passes without reaching the chosen step.
        for (var step = 0; ; step++)
        {
            using var killed = new RawServer();
            using var next = new RawServer();
            WriteDatabaseWithIds(killed.Folder);
            var reached = 0;
            // What a kill leaves is what the disk holds at that instant, since every commit is on it before it returns.
            Schema.Stepping.Value = _ =>
            {
                // Counts the steps from 0 and copies the folder at one of them. The server called
                // `killed` in fact runs on to the end; the copy stands for what a kill would have
                // left.
                if (reached++ == step)
                    CopyFiles(killed.Folder, next.Folder);
            };
            await killed.Restart(MoneyForChampions, FixtureKey);
            // Taken off before the second server starts, so that its own steps do not run the
            // callback.
            Schema.Stepping.Value = null;
            // With four steps, rounds 0 to 3 each make a copy; in round 4 reached is 4, no copy
            // was made and the test is done.
            if (reached <= step)
            {
                // Guards against passing without a trial: the move must have reported at least two
                // steps.
                Assert.True(step > 1, "The move has no steps to stop at.");
                return;
            }

            await next.Restart(MoneyForChampions, FixtureKey);
            AssertPrivate(next.Folder);
            Assert.Equal($"{Ada}|Ada|510|4|3;-|Bo|300|0|3;", await next.World("Show", Ada));
            Assert.Equal("C|eSports|980", await next.CupResult(Bo));
        }
    }

    static void CopyFiles(string from, string to)
    {
        foreach (var path in Directory.GetFiles(from))
        {
            // The running server has these files open, and on Windows a share mode without writing
            // would make this open fail.
            using var source = File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            using var copy = File.Create(Path.Combine(to, Path.GetFileName(path)));
            source.CopyTo(copy);
        }
    }

    static Task<string> PostDetails(RawServer server) =>
        server.Expect(
            EventPath,
            $"playerId={Ada}&leaderboardName={Cup}&rewardLeaderboardName={Cup}_Rewards"
                + "&BankName=River+Bank&AccountNumber=0123456789&function_=PostAccountDetails"
        );

    /// <summary>
    /// Call it while a server runs on the folder: SQLite normally removes the -shm and -wal files
    /// when the last connection closes. The names must match exactly, so a new file in the folder
    /// fails the check until it is listed.
    /// </summary>
    static void AssertPrivate(string folder, params string[] otherFiles)
    {
        var files = Directory.GetFiles(folder);
        Assert.Equal(
            otherFiles.Append("server.db").Append("server.db-shm").Append("server.db-wal").Order(),
            files.Select(Path.GetFileName).Order()
        );
        foreach (var path in files)
        {
            using var file = File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            using var bytes = new MemoryStream();
            file.CopyTo(bytes);
            // Latin-1 maps each byte to one character, so an id is found even amid binary data.
            var text = Encoding.Latin1.GetString(bytes.ToArray());
            Assert.False(text.Contains(Ada) || text.Contains(Bo), $"{path} holds an id.");
        }
        if (OperatingSystem.IsWindows())
            return;
        // The owner needs the execute bit to enter the folder; the files must not have it.
        Assert.Equal(OwnerOnly | UnixFileMode.UserExecute, File.GetUnixFileMode(folder));
        // The path is part of both tuples so that a failure names the file.
        foreach (var path in files)
            Assert.Equal((path, OwnerOnly), (path, File.GetUnixFileMode(path)));
    }

    /// <summary>
    /// Opens the account blob in DatabaseWithIds; neither can be changed without the other.
    /// </summary>
    const string FixtureKey = "q7kXm2b9VYtZr0QeHcB4wN1sLpD8fJ3uA6gEoR5iT2M=";

    // As the first version of the server left it, in a folder that others may read: Ada has sent her bank details
    // for the tournament's money prize, which Bo has not claimed yet.
    static void WriteDatabaseWithIds(string folder)
    {
        var path = Path.Combine(folder, "server.db");
        // Without pooling, the file is really closed at the end of this block, before its mode is
        // changed and a server opens it.
        using (var database = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            database.Open();
            using var command = database.CreateCommand();
            command.CommandText = DatabaseWithIds;
            command.ExecuteNonQuery();
        }
        if (OperatingSystem.IsWindows())
            return;
        // Modes 755 for the folder and 644 for the file, which others can read; AssertPrivate
        // later proves that the server narrowed them.
        File.SetUnixFileMode(folder, (UnixFileMode)0b111_101_101);
        File.SetUnixFileMode(path, (UnixFileMode)0b110_100_100);
    }

    /// <summary>
    /// The trigger comes after the scores on purpose: the runs are inserted with players already at
    /// 2, and a trigger in place earlier would count them to 4. The tournament is frozen and the
    /// world board is still open.
    /// </summary>
    const string DatabaseWithIds = """
        PRAGMA user_version = 1;
        CREATE TABLE players (
            id      TEXT PRIMARY KEY,
            name    TEXT NOT NULL DEFAULT '',
            picture INTEGER NOT NULL DEFAULT 0
        ) WITHOUT ROWID;
        INSERT INTO players VALUES('Ada4kQ9zLm2Xw7Rt5Yp8Nc3Vb','Ada',4);
        INSERT INTO players VALUES('Bo7hT2mQ9xL4kW8pZ3nR5vC6y','Bo',0);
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
        INSERT INTO runs VALUES('CBattle_202503040000','CBattle','2025-03-04 00:00:00','2025-03-07 00:00:00',
            3,'eSports',0,1,2);
        INSERT INTO runs VALUES('World_Leaderboard_202503030000','World_Leaderboard','2025-03-03 00:00:00',
            '2025-03-10 00:00:00',3,'C:c=5000,k=25,4xc=3*D:c=3000,k=15,3xc=3*G:c=2000,k=10,3xc=1*S:c=1000,k=5,2xc=2*'
            || 'B:c=500,k=3,2xc=1',4,0,2);
        CREATE TABLE scores (
            arrival INTEGER PRIMARY KEY,
            board   TEXT NOT NULL,
            player  TEXT NOT NULL,
            points  INTEGER NOT NULL,
            UNIQUE (board, player)
        );
        INSERT INTO scores VALUES(1,'World_Leaderboard_202503030000','Ada4kQ9zLm2Xw7Rt5Yp8Nc3Vb',510);
        INSERT INTO scores VALUES(2,'World_Leaderboard_202503030000','Bo7hT2mQ9xL4kW8pZ3nR5vC6y',300);
        INSERT INTO scores VALUES(3,'CBattle_202503040000','Ada4kQ9zLm2Xw7Rt5Yp8Nc3Vb',990);
        INSERT INTO scores VALUES(4,'CBattle_202503040000','Bo7hT2mQ9xL4kW8pZ3nR5vC6y',980);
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
        INSERT INTO results VALUES('Ada4kQ9zLm2Xw7Rt5Yp8Nc3Vb','CBattle_202503040000',0,990,0,1,
            X'9db1514b9a1b81230e441eaa73a9472be640332287b409180be3d00d5d87db815935e35ac30ee8920690b4c4eda801314d9776920af7b0b2f799b094c96aa47bb836125c646968');
        INSERT INTO results VALUES('Bo7hT2mQ9xL4kW8pZ3nR5vC6y','CBattle_202503040000',0,980,0,0,NULL);
        CREATE INDEX open_runs ON runs (ends) WHERE NOT frozen;
        CREATE INDEX ranking ON scores (board, points DESC, arrival);
        CREATE TRIGGER count_players AFTER INSERT ON scores BEGIN
            UPDATE runs SET players = players + 1 WHERE board = new.board;
        END;
        CREATE INDEX unclaimed ON results (board) WHERE NOT claimed;
        """;
}
