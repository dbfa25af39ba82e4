using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.Game;

namespace Velmora.Tests.Stage;

public sealed class ServiceTests : StageTest
{
    [Fact]
    public void Resources_are_typed_keep_dots_in_their_names_and_never_leave_their_folder()
    {
        Stage.Host.With("secret.txt", "secret").With("resources/A.b/en.c.txt", "text");

        Assert.Equal("text", Engine.Resources.Load<string>("A.b/en.c"));
        Assert.Null(Engine.Resources.Load<GameMode>("config"));
        Assert.Null(Engine.Resources.Load<Sprite>("config"));
        Assert.NotSame(Engine.Resources.Load<Config>("config"), Engine.Resources.LoadCopy<Config>("config"));
        Assert.All(["../secret", "A.b/../../secret", "..\\secret", Path.Combine(Stage.Host.Home, "secret"), "", "a\0"],
            path => Assert.Null(Engine.Resources.Load<string>(path)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(100_000)]
    public void A_write_that_is_cut_off_leaves_the_old_file_and_the_next_one_succeeds(int bytesWritten)
    {
        var file = Path.Combine(Stage.Host.With("save.json", "old").Home, "save.json");
        Assert.Throws<IOException>(() => SafeFile.Write(file, stream =>
        {
            stream.Write(new byte[bytesWritten]);
            stream.Flush();
            Assert.Equal("old", File.ReadAllText(file));
            throw new IOException("The disk is full.");
        }));
        Assert.Equal("old", File.ReadAllText(file));

        SafeFile.WriteAllText(file, "new");
        Assert.Equal("new", File.ReadAllText(file));
    }

    [Fact]
    public void Labels_follow_the_language_and_an_import_replaces_only_what_it_names()
    {
        Engine.Translator.Import("Key,en-US,de\nCOUNT,{N} found,{N} gefunden\nOTHER,other,\n");
        var label = Canvas().Add(new Label(Engine.Resources.Require<Font>("Fonts/text")) { Term = "COUNT" }).SetParameter("N", 3);
        Assert.Equal("3 found", label.Text);

        Engine.Translator.LanguageCode = "de-AT";
        Assert.Equal(("3 gefunden", "other"), (label.Text, Terms.Translate("OTHER")));

        Assert.Throws<InvalidDataException>(() => Engine.Translator.Import("Key,de\nCOUNT,kaputt\nOTHER\n"));
        Assert.Equal("3 gefunden", label.Text);
        Engine.Translator.Import("Key,fr,de\nCOUNT,{N} trouvés,\"{N}, ja\"\n");
        Assert.Equal(("3, ja", "other"), (label.Text, Terms.Translate("OTHER")));
    }
}
