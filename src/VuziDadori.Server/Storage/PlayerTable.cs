namespace VuziDadori.Server.Storage;

/// <summary>Names and pictures. They belong to the player, so they also show on boards that are joined later.</summary>
sealed class PlayerTable(Database database)
{
    public bool Knows(string player) => database.Number("SELECT 1 FROM players WHERE id = $1", player) == 1;

    public void SetName(string player, string name) =>
        database.Execute(
            "INSERT INTO players (id, name) VALUES ($1, $2) ON CONFLICT DO UPDATE SET name = $2 WHERE name <> $2",
            player,
            name
        );

    public void SetPicture(string player, int picture) =>
        database.Execute(
            """
            INSERT INTO players (id, picture) VALUES ($1, $2)
            ON CONFLICT DO UPDATE SET picture = $2 WHERE picture <> $2
            """,
            player,
            picture
        );
}
