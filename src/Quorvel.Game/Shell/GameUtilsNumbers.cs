namespace Quorvel.Game.Shell;

/// <summary>The game's chances and comparisons of numbers, reached as <see cref="GameUtils"/>'s own.</summary>
public static class GameUtilsNumbers
{
    extension(GameUtils)
    {
        /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
        public static int RandomInt(int min, int max) => Dice.Between(min, max + 1);

        /// <summary>The toss of a coin.</summary>
        public static bool Hit() => RandomInt(0, 1) == 1;

        /// <summary>A number of the range that is not in <paramref name="used"/>, and is added to it. A spent range starts again.</summary>
        public static int RandomIntNotRepeat(int min, int max, HashSet<int> used)
        {
            if (min > max) GameUtils.Swap(ref min, ref max);
            if (used.Count(value => value >= min && value <= max) > max - min) used.Clear();
            while (true)
            {
                int drawn = RandomInt(min, max);
                if (used.Add(drawn)) return drawn;
            }
        }

        /// <param name="used">The indices that have had their turn.</param>
        public static T? RandomListNotRepeat<T>(IReadOnlyList<T> list, HashSet<int> used) =>
            list.Count == 0 ? default : list[RandomIntNotRepeat(0, list.Count - 1, used)];

        /// <summary>Whether a number lies beyond the reference, seen from 0. Everything lies beyond a reference of about 0.</summary>
        public static bool CompareAbs(float num, float reference) =>
            (reference > 0 && num > reference) || (reference < 0 && num < reference) || floatEquals(reference, 0);

        public static bool floatEquals(float a, float b) => MathF.Abs(a - b) <= Clock.FixedStep / 2;
    }
}
