namespace Quorvel.Game.Stages.Restaurant;

/// <summary>A dish on the table, and the steps that move it, its pieces and the cutlery in time with her eating.</summary>
public sealed class Serving
{
    /// <summary>Where the last piece of a dish in her left hand is put.</summary>
    public static readonly Vector3 LastPiece = new(-0.055f, -0.028f, 0.026f);

    public const string HeldPart = "location_prop_b";

    const string BiteSound = "P009:001", DrinkSound = "P009:006";
    const float BiteSeconds = 2;

    // She takes it in nibbles while she chews: what is left after each, and the seconds that a nibble and a chew take.
    static readonly float[] Nibbles = [0.6f, 0.28f, 0];
    const float NibbleSeconds = 0.1f, ChewSeconds = 0.15f;

    readonly SceneObject timers, Art_Root, mFood, mHandPoint_R, mHandPoint_L;
    readonly Grip grip;

    /// <summary>The pieces of a dish that is eaten in bites, first to last.</summary>
    readonly List<SceneObject> foodList = [];

    /// <param name="timers">The object whose timers pace it.</param>
    /// <param name="mFoodRoot">Where the dish is put on the table.</param>
    public Serving(DressupTemplate dish, SceneObject art, SceneObject mFoodRoot, SceneObject timers)
    {
        (this.timers, Art_Root, grip) = (timers, art, Grip.Of(dish));
        (mHandPoint_R, mHandPoint_L) = (art.Part("location_prop_a"), art.Part("location_prop_a2"));
        mFood = TZUtils.InstantiateTemplate(dish.ResName, mFoodRoot);
        (mFood.Name, mFood.Active) = (dish.key, true);
    }

    public EatingStyle Style => GetAnimatorIndexFood(mFood.Name);

    public static EatingStyle GetAnimatorIndexFood(string nameFood) => nameFood switch
    {
        "Food02" or "Food10" or "Food13" => EatingStyle.LeftHand,
        "Food01" or "Food03" or "Food04" or "Food07" or "Food08" or "Food09" or "Food17" => EatingStyle.Fingers,
        "Food05" or "Food06" or "Food16" or "Food18" => EatingStyle.Fork,
        "Food11" => EatingStyle.Spoon,
        "Food14" or "Food15" => EatingStyle.Glass,
        "Food12" => EatingStyle.Handle,
        _ => EatingStyle.None,
    };

    public void Eat() => Follow(Style switch
    {
        EatingStyle.LeftHand => FromLeftHand(),
        EatingStyle.Fingers => WithFingers(),
        EatingStyle.Fork => WithCutlery("PR_Fork", [0.542f, 0.47f, 0.5f, 1.985f, 0.55f, 2, 0.55f, 0.55f]),
        EatingStyle.Spoon => WithCutlery("PR_Spoon", [0.625f, 0.4f, 0.48f, 2.325f, 0.55f, 2.4f, 0.55f, 1.3f]),
        EatingStyle.Glass => FromGlass(),
        EatingStyle.Handle => ByHandle(),
        _ => [],
    });

    public void ClearAway() => mFood.Destroy();

    static void SetFoodFollow(SceneObject food, SceneObject target, Grip place = default)
    {
        food.SetParent(target);
        (food.LocalPosition, food.LocalAngles) = (place.Position, place.Angles);
    }

    /// <summary>The step that brings something back to where it is now.</summary>
    static Action PuttingBack(SceneObject thing)
    {
        var (parent, place) = (thing.Parent!, new Grip(thing.LocalPosition, thing.LocalAngles));
        return () => SetFoodFollow(thing, parent, place);
    }

    Step[] FromLeftHand()
    {
        CollectPieces();
        SceneObject held = mFood.Part(HeldPart), first = Piece(1), second = Piece(2), third = Piece(3);
        return
        [
            new(0.667f, () => SetFoodFollow(held, mHandPoint_L, grip)),
            new(0.65f, () => Bite(first)),
            new(2.358f, () => (second.Active, third.LocalPosition) = (false, LastPiece)),
            new(2.442f, () => LastBite(held)),
        ];
    }

    // Here and on the cutlery the first piece stands in for the others, each time that she takes one.
    Step[] WithFingers()
    {
        CollectPieces();
        SceneObject mEatFood = Art_Root.Part("EatFood"), morsel = Piece(1);
        morsel.SetParent(mEatFood, keepWorldPose: true);
        return
        [
            new(0.417f, () =>
            {
                SetFoodFollow(mEatFood, mHandPoint_R);
                SetFoodFollow(morsel, mEatFood, grip);
            }),
            new(0.7f, () => Bite(morsel)),
            new(2.5f, () => Take(2, morsel)),
            new(0.75f, () => Bite(morsel)),
            new(2.35f, () => Take(3, morsel)),
            new(0.667f, () =>
            {
                LastBite(morsel);
                mEatFood.SetParent(Art_Root, keepWorldPose: true);
            }),
        ];
    }

    Step[] WithCutlery(string holder, float[] delays)
    {
        CollectPieces();
        SceneObject utensil = Art_Root.Part(holder).Part(HeldPart), morsel = Piece(1);
        Action[] steps =
        [
            () => SetFoodFollow(utensil, mHandPoint_R),
            () => SetFoodFollow(morsel, utensil, grip),
            () => Bite(morsel),
            () => Take(2, morsel),
            () => Bite(morsel),
            () => Take(3, morsel),
            () => LastBite(morsel),
            PuttingBack(utensil),
        ];
        return [.. delays.Zip(steps, (delay, step) => new Step(delay, step))];
    }

    Step[] FromGlass() =>
    [
        new(0.6f, () =>
        {
            mFood.Require<ClipPlayer>().Play();
            SetFoodFollow(mFood, mHandPoint_R, grip);
        }),
        new(1.5f, () => Common.PlaySoundEffect(DrinkSound)),
        new(1.208f, () => Common.StopSoundEffect(DrinkSound)),
        new(0.344f, PuttingBack(mFood)),
    ];

    Step[] ByHandle()
    {
        var held = mFood.Part(HeldPart);
        return [new(0.625f, () => SetFoodFollow(held, mHandPoint_R)), new(4.292f, PuttingBack(held))];
    }

    void CollectPieces()
    {
        for (int number = 1; number <= 3; number++) foodList.Add(mFood.Part($"P0{number}"));
    }

    SceneObject Piece(int number) => foodList[number - 1];

    void Take(int piece, SceneObject morsel) => (Piece(piece).Active, morsel.Active) = (false, true);

    void Bite(SceneObject piece)
    {
        var whole = piece.LocalScale;
        Nibble(piece, then: () => (piece.Active, piece.LocalScale) = (false, whole));
    }

    void LastBite(SceneObject piece) => Nibble(piece, then: () => piece.Destroy());

    /// <summary>The piece gets smaller with each nibble, and is gone with the last.</summary>
    void Nibble(SceneObject piece, Action then)
    {
        Common.PlaySoundEffect(BiteSound);
        Schedule.scheduleOnce(timers, _ => Common.StopSoundEffect(BiteSound), BiteSeconds);
        var whole = piece.LocalScale;
        var bites = new Sequence(piece);
        foreach (float left in Nibbles) bites.Next(piece.ScaleTo(whole * left, NibbleSeconds).Eased(Ease.OutBack)).Wait(ChewSeconds);
        bites.Call(then);
    }

    void Follow(Step[] steps)
    {
        if (steps is not [var step, .. var rest]) return;
        Schedule.scheduleOnce(timers, _ =>
        {
            step.Happen();
            Follow(rest);
        }, step.Delay);
    }

    /// <param name="Delay">Seconds after the step before.</param>
    readonly record struct Step(float Delay, Action Happen);
}
