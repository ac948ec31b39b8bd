namespace Quorvel.Game.Stages.Restaurant;

/// <summary>The card of the four dishes that she should eat, which are ticked off as she gets them.</summary>
public sealed class MenuCard
{
    /// <summary>The menus by name, "menu1" on. Each is a price and the sprites of its dishes.</summary>
    public static readonly IReadOnlyDictionary<string, string> foodMenuDic = new Dictionary<string, string>
    {
        ["menu1"] = "2250_food10_food08_food01_food14",
        ["menu2"] = "1900_food03_food06_food17_food15",
        ["menu3"] = "1800_food09_food10_food16_food12",
        ["menu4"] = "1900_food05_food06_food11_food15",
        ["menu5"] = "2250_food18_food03_food08_food12",
        ["menu6"] = "1800_food01_food05_food17_food14",
    };

    const float DropHeight = 500, WiggleDegrees = 1.5f, SwingSeconds = 0.1f, SecondsBetweenWiggles = 4;
    const int Swings = 10;

    readonly SceneObject mFoodMenu;
    readonly Dictionary<string, Sprite> foodMenu = [];

    /// <summary>Lifts the card off the screen, until it is shown.</summary>
    public MenuCard(SceneObject card)
    {
        mFoodMenu = card;
        card.LocalPosition += Vector3.UnitY * DropHeight;
    }

    /// <summary>Fills the card with one of the menus, each as likely as the others.</summary>
    public void InitFoodMenu()
    {
        int n = 1 + TZUtils.RandomInt(foodMenuDic.Count);
        mFoodMenu.Descendant($"Menu_00{n}")?.Active = true;
        foreach (var (line, dish) in mFoodMenu.Part("showFoods").Children.Zip(foodMenuDic["menu" + n].Split('_').Skip(1)))
        {
            var icon = line.Part<Sprite>("icon");
            icon.SpriteName = dish;
            icon.Size = IconSize(dish);
            foodMenu.Add(dish, line.Part<Sprite>("sign"));
        }
    }

    public static Vector2 IconSize(string dish) => dish switch
    {
        "food14" or "food15" => new(29, 101),
        "food12" => new(63, 70),
        _ => new(80, 48),
    };

    public void ShowFoodMenu() => mFoodMenu.MoveBy(-Vector3.UnitY * DropHeight, 0.3f).Eased(Ease.OutSine).After(0.6f).Then(Wiggle);

    /// <summary>Ticks a dish off, if it is on the menu. Each is right only once.</summary>
    public bool CheckFoodIsRight(string dish)
    {
        if (!foodMenu.Remove(dish, out var sign)) return false;
        sign.Alpha = 1;
        sign.Owner.ScaleTo(1, seconds: 1);
        sign.Owner.Parent!.Part("food").Active = true;
        return true;
    }

    void Wiggle() => new Sequence(mFoodMenu)
        .Next(Lean(WiggleDegrees))
        .Wait(SwingSeconds)
        .Call(() => Lean(-WiggleDegrees).ToAndFro(Swings).Then(() => mFoodMenu.LocalAngles = default))
        .Wait(SecondsBetweenWiggles)
        .Forever();

    Tween Lean(float degrees) => mFoodMenu.TurnTo(new Vector3(0, 0, degrees), SwingSeconds);
}
