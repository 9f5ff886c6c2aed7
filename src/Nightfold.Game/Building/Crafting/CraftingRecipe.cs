namespace Nightfold.Game;

/// <summary>One craftable piece: its price, and what is put up when it is placed.</summary>
public sealed class CraftingRecipe
{
    /// <summary>Checkpoints refer to recipes by this, so a released id never changes.</summary>
    public string id = "";
    public string debugName = "";
    public CraftCategory category;
    public Icon? icon;
    /// <summary>The price of one item.</summary>
    public CraftResourceCost[] costs = [];
    /// <summary>0 sets no limit.</summary>
    public int maxInventoryAmount;
    /// <summary>Its root must carry a box collider.</summary>
    public Template? buildPrefab;
    public BuildPlacementType buildPlacementType;
    /// <summary>Euler degrees, for a model that does not face forward.</summary>
    public Vector3 buildRotationOffset;
    /// <summary>Extra distance from the surface the piece stands on.</summary>
    public float surfaceOffset;

    public static CraftingRecipe? Find(CraftingRecipe[] recipes, string? id)
    {
        foreach (var recipe in recipes)
        {
            if (recipe.id.Length > 0 && recipe.id == id)
                return recipe;
        }

        return null;
    }
}
