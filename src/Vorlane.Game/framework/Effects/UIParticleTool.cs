namespace Vorlane.Game.Framework;

/// <summary>Places particle effects in the UI.</summary>
public static class UIParticleTool
{
    /// <param name="template">When it is missing, nothing is seen and the effect completes in the next frame.</param>
    /// <param name="autoDestroy">Whether the effect is disposed when it has played to its end.</param>
    /// <param name="childIndex">Its place among the parent's children; below 0, the last.</param>
    public static UIParticle PlayParticle(
        EffectTemplate? template, Panel parent, Vector2 position, bool autoDestroy = true, int childIndex = -1,
        Action? onPlayComplete = null, float scale = 1)
    {
        var particle = new UIParticle(template, autoPlay: true, scale) { Position = position };
        if (autoDestroy)
        {
            particle.OnPlayComplete += particle.Dispose;
        }

        particle.OnPlayComplete += onPlayComplete;
        return childIndex < 0 ? parent.Add(particle) : parent.Insert(childIndex, particle);
    }

    /// <summary>Disposes an effect that stands on the stage itself. One inside a component goes with that component.</summary>
    public static void StopParticle(UIParticle particle)
    {
        if (particle.Parent is Stage)
        {
            particle.Dispose();
        }
    }
}
