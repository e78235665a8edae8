namespace VuziDadori.Tour;

/// <summary>A stretch of the tour, played on a fresh game. Every class that derives from this one is found and played.</summary>
abstract class Chapter
{
    /// <summary>What <c>--only</c> knows it by: the class's name without "Chapter".</summary>
    public string Name => GetType().Name.Replace(nameof(Chapter), "");

    /// <summary>The pictures that it must take. Each becomes a file of that name.</summary>
    public abstract string[] Stops { get; }

    /// <summary>What its game draws spawn points, rivals and prizes from.</summary>
    public virtual int Seed => 1;

    public static List<Chapter> FindAll() =>
        [
            .. from type in typeof(Chapter).Assembly.GetTypes()
            where type.IsSubclassOf(typeof(Chapter)) && !type.IsAbstract
            orderby type.Name
            select (Chapter)Activator.CreateInstance(type)!,
        ];

    /// <summary>Plays the game, which has not been launched yet, and photographs every stop.</summary>
    public abstract void Play(TourGame game);
}
