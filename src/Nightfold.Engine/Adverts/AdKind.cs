/*
 * Names advert kinds as bit sets; Interstitial spans two bits, so test the whole value.
 */
namespace Nightfold.Engine;

[Flags]
public enum AdKind
{
    None = 0,
    Interstitial = 3,
    RewardedVideo = 128,
}
