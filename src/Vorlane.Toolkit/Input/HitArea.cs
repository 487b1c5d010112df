namespace Vorlane.Toolkit;

public enum HitArea
{
    /// <summary>Its box if it reacts to the pointer; otherwise the pointer passes through.</summary>
    Auto,

    /// <summary>Nowhere, though it still hears the clicks on its children.</summary>
    None,

    Rect,

    /// <summary>The ellipse inside its box.</summary>
    Circle,
}
