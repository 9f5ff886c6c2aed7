namespace Nightfold.Game;

/// <summary>A hint that waits behind an offer.</summary>
public sealed class Pods : Component
{
    /// <summary>The hint.</summary>
    public SceneObject? pods;
    /// <summary>The offer to watch an advert.</summary>
    public SceneObject? objav;
    /// <summary>The offer's picture.</summary>
    public SceneObject? img;

    /// <summary>Puts the hint in the offer's place.</summary>
    public void PODDSS()
    {
        pods?.SetActive(true);
        objav?.SetActive(false);
        img?.SetActive(false);
    }
}
