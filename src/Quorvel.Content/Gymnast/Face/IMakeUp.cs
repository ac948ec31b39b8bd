namespace Quorvel.Content.Gymnast.Face;

/// <summary>One shade from the dressing-up box.</summary>
public interface IMakeUp
{
    /// <summary>What its brush, pen or tube shows.</summary>
    Colour Colour { get; }

    /// <summary>Its second colour: of its glitter, its charms or its other end.</summary>
    Colour Accent { get; }

    /// <summary>The part of the face that its texture covers.</summary>
    Patch Patch { get; }

    /// <summary>Paints it fully on, in the patch's units with y up.</summary>
    void Paint(SKCanvas canvas);
}
