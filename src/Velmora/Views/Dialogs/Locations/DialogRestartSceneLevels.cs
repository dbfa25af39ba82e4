/*
 * Shows how many special and bonus items a location has given, by overriding sprites in two rows
 * of icons.
 */
namespace Brindlecove.Velmora.Views;

public sealed class DialogRestartSceneLevels : DialogAllFoundBase
{
    internal List<Image> bonusItemsFilled = [];
    internal List<Image> specialItemsFilled = [];
    internal Sprite bonusItemFilledSprite = null!;
    internal Sprite specialItemFilledSprite = null!;

    public void Setup(int specialItemCount, int bonusItemCount)
    {
        Fill(specialItemsFilled, specialItemFilledSprite, specialItemCount);
        Fill(bonusItemsFilled, bonusItemFilledSprite, bonusItemCount);
    }

    private static void Fill(List<Image> icons, Sprite filled, int count)
    {
        foreach (var (index, icon) in icons.Index())
        {
            // With a count of 2, indexes 0 and 1 get the filled sprite; null clears the override
            // on the rest.
            icon.OverrideSprite = index < count ? filled : null;
        }
    }
}
