namespace Nightfold.Engine;

/// <summary>Up to 64 buttons. Changes gather between frames, so a tap shorter than a frame still shows as a press and a release.</summary>
internal struct ButtonSet
{
    private ulong held, pressed, released;
    private ulong nextHeld, nextPressed, nextReleased;

    /// <summary>A tap counts as held for its one frame.</summary>
    public readonly bool IsHeld(int button) => Has(held | pressed, button);

    public readonly bool WasPressed(int button) => Has(pressed, button);

    public readonly bool WasReleased(int button) => Has(released, button);

    public void Set(int button, bool down)
    {
        if (Has(nextHeld, button) == down)
            return;

        ulong bit = 1UL << button;
        nextHeld ^= bit;
        if (down)
            nextPressed |= bit;
        else
            nextReleased |= bit;
    }

    public void ReleaseAll() => (nextReleased, nextHeld) = (nextReleased | nextHeld, 0);

    public void BeginFrame() => (held, pressed, released, nextPressed, nextReleased) = (nextHeld, nextPressed, nextReleased, 0, 0);

    /// <summary>Hides this frame's press from everybody who asks later.</summary>
    public void Consume(int button) => pressed &= ~(1UL << button);

    public void ConsumeAll() => pressed = 0;

    private static bool Has(ulong set, int button) => (set >> button & 1) != 0;
}
