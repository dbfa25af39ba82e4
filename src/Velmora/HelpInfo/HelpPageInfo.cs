namespace Brindlecove.Velmora.HelpInfo;

/// <summary>A page of help: the terms of its heading and text, and a picture of what they explain.</summary>
public sealed record HelpPageInfo(string Title, string Text, Sprite Picture);
