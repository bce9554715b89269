namespace Zubi.Engine;

public enum HapticFeedback { Selection, Success, Failure, LightImpact, MediumImpact, HeavyImpact }

/// <summary>Whatever the player can feel. A host without such a device need not supply one.</summary>
public interface IHaptics
{
    void Play(HapticFeedback feedback);

    /// <summary>One plain buzz.</summary>
    void Vibrate();
}
