namespace Brindlecove.Velmora.Views;

/// <summary>One kind of collectable is all found in a location, and the other is not.</summary>
public sealed class DialogSceneAllItemsFound : DialogAllFoundBase
{
    /// <summary>What the kind that is all found here unlocks.</summary>
    internal Label goal = null!;

    /// <summary>How many of the other kind are left here.</summary>
    internal Label remaining = null!;

    public void Setup(int totalToUnlock, bool isUnlocked, int remainingCount)
    {
        ShowGoal(goal, totalToUnlock, isUnlocked);
        remaining.SetParameter("VALUE", remainingCount);
    }
}
