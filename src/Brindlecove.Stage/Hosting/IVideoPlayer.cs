namespace Brindlecove.Stage.Hosting;

public interface IVideoPlayer
{
    /// <summary>Goes to the first frame and blanks the picture.</summary>
    void Rewind();

    /// <summary>Completes at the video's end.</summary>
    Task PlayAsync(string name);
}
