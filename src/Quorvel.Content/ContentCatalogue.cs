/*
 * Gathers the registration of the game's content into one call. Register runs the Register method
 * of each area in turn, on the caller's thread, and keeps no state or result of its own. Nothing
 * is caught here, so an exception from one area leaves those after it unregistered.
 */
namespace Quorvel.Content;

/// <summary>Everything that is seen and heard. Registering only says how a thing is made; it is made when it is first loaded.</summary>
public static class ContentCatalogue
{
    /// <summary>
    /// A second call runs the whole list again. CommonSprites and Hand have Register methods too,
    /// which this list does not call directly, so look for their callers elsewhere.
    /// </summary>
    public static void Register()
    {
        Framework.FrameworkContent.Register();
        ShellContent.Register();
        Arena.ArenaSet.Register();
        Competition.CompetitionContent.Register();
        Flags.NationFlags.Register();
        Gymnast.Face.FaceCatalogue.Register();
        Gymnast.GymnastModel.Register();
        Gymnast.Hair.HairCatalogue.Register();
        HairSalon.HairScene.Register();
        MakeUp.MakeUpScene.Register();
        Moves.Floor.MoveCards.Register();
        Moves.Repertoire.Register();
        Outfit.OutfitScene.Register();
        Hands.HandsScene.Register();
        Hub.HubScene.Register();
        Painting.PaintShaders.Register();
        Photo.PhotoScene.Register();
        Promotion.PromotionButton.Register();
        Ranking.RankingScene.Register();
        Runner.RunnerScene.Register();
        Restaurant.RestaurantScene.Register();
        Painting.Typefaces.Register();
        Sounds.SoundFiles.Register();
        Spa.SpaScene.Register();
        Toolkit.FluidShaders.Register();
        Start.ChoiceScene.Register();
        Start.FirstScene.Register();
        Start.IntroScene.Register();
        Start.TitleScene.Register();
        Toolkit.ScratchShader.Register();
        Wardrobe.WardrobeCatalogue.Register();
    }
}
