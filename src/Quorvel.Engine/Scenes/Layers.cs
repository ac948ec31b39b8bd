namespace Quorvel.Engine.Scenes;

/// <summary>The 32 layers that cameras and rays choose objects by. A mask has one bit for each.</summary>
public static class Layers
{
    public const int Default = 0, IgnoreRays = 2, Water = 4, Ui = 5;
    public const int All = -1;

    static Dictionary<string, int> Numbers => World.State<Names>().Numbers;

    public static int Mask(int layer) => 1 << layer;

    public static bool Includes(int mask, int layer) => (mask & Mask(layer)) != 0;

    public static void Name(int layer, string name) => Numbers[name] = layer;

    /// <summary>The layer of a name, or -1.</summary>
    public static int Find(string name) => Numbers.GetValueOrDefault(name, -1);

    sealed class Names
    {
        public Dictionary<string, int> Numbers { get; } =
            new() { ["Default"] = Default, ["IgnoreRays"] = IgnoreRays, ["Water"] = Water, ["UI"] = Ui };
    }
}
