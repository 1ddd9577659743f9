namespace Tivora.Scenery;

/// <summary>The background scenes. Each is a method that builds it on a <see cref="Stage"/>, in a file of its own.</summary>
public static partial class Scenes
{
    /// <summary>By scene id, which is how the awards name them.</summary>
    public static IReadOnlyList<Action<Stage>> All { get; } =
    [
        Clouds, River, DarkCastle, Canyon, Lake, Mountains, Snow,
        Stairs, Sweet, Village, City, FutureCity, Desert, Balloons,
        Moon, Rainbow, Bay, Night, Meadow, Laboratory, Rocks, Volcano,
        Clouds2, Suburb, Jungle, Iceland, Fence, Sea, Forest, Cosmos,
    ];

    /// <summary>The ids of the scenes that only an award unlocks.</summary>
    public static IReadOnlyList<int> Prizes { get; } = [4, 15, 16, 19, 28, 29];

    /// <summary>Stands in for every scene at the lowest graphics quality.</summary>
    public static void Plain(Stage stage) => stage.Backdrop(Backdrop.PLAIN);
}
