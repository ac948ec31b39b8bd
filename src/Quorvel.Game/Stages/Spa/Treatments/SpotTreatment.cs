namespace Quorvel.Game.Stages.Spa.Treatments;

/// <summary>A tool that changes each spot that it passes over.</summary>
abstract class SpotTreatment(TreatmentCourse course, ScrollItem cell, string textureName, string sound) : Treatment(course, cell)
{
    const float Reach = 0.05f;

    readonly Texture treated = SpaTextures.Named(textureName);

    protected SceneObject Spots { get; } = course.mToolsWorkDic["SpaTool03"];

    public override void Move(Vector3 point) => canNext = IsTouchTexture(point);

    /// <summary>Treats the spots within reach of a point, and says whether every spot is treated.</summary>
    bool IsTouchTexture(Vector3 point)
    {
        bool isAllTreated = true;
        foreach (var spot in Course.needleList)
        {
            if (spot.Texture == treated) continue;
            if (Vector3.Distance(spot.Owner.Position, point) < Reach) Treat(spot);
            else isAllTreated = false;
        }
        return isAllTreated;
    }

    void Treat(TextureWidget spot)
    {
        Common.PlaySoundEffect(sound);
        Sparkle("P002_Drafting", spot.Owner);
        SpaTextures.Show(spot, textureName);
        Feel();
    }

    /// <summary>How she takes it.</summary>
    protected abstract void Feel();
}
