namespace Quorvel.Game.Stages.Spa;

/// <summary>The place of a hot stone, which cools once it lies there. Its object's name ends in the stone's number.</summary>
public sealed class StoneInformation : Component
{
    const float CoolSeconds = 1.5f;

    public bool IsChange { get; set; }

    public bool CanDrag
    {
        get;
        set
        {
            field = value;
            if (value) Owner.Require<BoxCollider>().Enabled = true;
        }
    }

    public void ChangeTexture(bool start)
    {
        if (!start) return;
        IsChange = true;
        Owner.Require<TextureWidget>().Texture = null;
        Show("cold", "Stone", depth: 1);
        Show("mid", "Stonemid", depth: 2).FadeTo(0, CoolSeconds).After(CoolSeconds);
        Show("hot", "Stonehot", depth: 3).FadeTo(0, CoolSeconds);
    }

    TextureWidget Show(string child, string look, int depth)
    {
        var layer = Owner.Part<TextureWidget>(child);
        SpaTextures.Show(layer, $"POO2_PR_{look}00{Owner.Name.Split('0')[1]}");
        layer.Depth = depth;
        return layer;
    }
}
