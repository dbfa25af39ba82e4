namespace Brindlecove.Stage.Ui;

/// <summary>Told at once when a group above it changes whether it allows interaction, and on enabling and re-parenting.</summary>
public interface IGroupListener
{
    void OnGroupChanged();
}
