/*
 * Queues one punch for each visible character in a single sequence after the delay, taking labels
 * in the order given. Ten characters at 0.3 seconds each take three seconds.
 */
namespace Brindlecove.Velmora.UI;

/// <summary>Lets the characters of some labels swell, one after another.</summary>
public sealed class UIPunchTextOnStart(params Label[] targets) : UIStartEffect
{
    internal float scale = 0.4f;

    protected override void Play()
    {
        var sequence = NewSequence().AppendInterval(delay);
        foreach (var label in targets)
        {
            for (var i = 0; i < label.VisibleCharacterCount; i++)
            {
                sequence.Append(label.PunchCharacter(i, scale, duration));
            }
        }
    }
}
