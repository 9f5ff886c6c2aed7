/*
 * Ties the recipe ids used in Recipes to localization keys, in the same pairs that Recipes.Names
 * builds from the recipes themselves.
 */
namespace Nightfold.Content;

public static class PieceNames
{
    public static readonly LocalizationBinding[] All =
    [
        new("floor", "piece_floor"),
        new("wall", "piece_wall"),
        new("window", "piece_window"),
        new("door", "piece_door"),
        new("torch", "piece_torch"),
        new("fence", "piece_fence"),
        new("stakes", "piece_stakes"),
        new("barricade", "piece_barricade"),
    ];
}
