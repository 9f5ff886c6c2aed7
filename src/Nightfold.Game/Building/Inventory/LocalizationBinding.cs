namespace Nightfold.Game;

/// <summary>Which text names the piece of a recipe.</summary>
public readonly record struct LocalizationBinding(string recipeID, string textID);
