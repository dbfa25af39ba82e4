/*
 * Builds the dialog shown before a scene is entered. A tilted photo card stands beside a column
 * with progress and the next mode; below are the items on offer, the mode toggles and the buttons.
 * The local functions Extra and Offer make the repeated panels, and Offer fills the row that the
 * first Extra call hands out, so that call has to come first. Most labels and pictures start empty
 * and are handed to the view to be filled.
 */
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.UI;
using Brindlecove.Velmora.Views;

namespace Brindlecove.Velmora.Templates;

public static partial class Dialogs
{
    /// <summary>
    /// Two columns and their gap of 60 make 1780, the same as the two panels below: 700 + 60 +
    /// 1020.
    /// </summary>
    private const float EnterColumn = 860;

    public static DialogSceneEnter SceneEnter() => Skin.Dialog<DialogSceneEnter>("dialog_scene_enter", 2000, (view, body) =>
    {
        view.location = body.Title();
        var columns = body.Row(60);
        var photo = columns.AddChild("photo").Sized(EnterColumn, 670);
        var level = columns.Column(EnterColumn, 24);
        photo.Rotation = 1.5f;
        photo.Panel("card");
        // The bottom inset of 120 keeps a strip of the card free for the state text below the
        // picture.
        view.sceneThumbnail = photo.Frame("thumbnail", ImageFit.Cover).Stretch(new Insets(22, 22, 22, 120));
        view.state = photo.Text(null, TextRole.Script, 72).Tinted(Palette.Navy).Stretch(new Insets(30, 546, 30, 8));
        view.collectorsEdition = photo.Rosette("COLLECTORS_EDITION").At(70, -70, Anchor.TopLeft);

        var progress = Well(level, "progress", 190);
        view.levelProgress = progress.Gauge(260);
        // Gauge returns a node inside the gauge, so the whole is placed through its parent.
        view.levelProgress.Parent!.At(170, 0, Anchor.Left);
        view.levelCount = progress.Text("ENTER_LEVEL", TextRole.Heading, 66).Stretch(new Insets(320, 24, 24, 96));
        view.levelCompletion = progress.Text("ENTER_COMPLETION", TextRole.Body, 44).Stretch(new Insets(320, 106, 24, 30));

        var mode = Well(level, "mode", 466);
        // The mount ends at 390 across and 262 down, so the texts beside it start at 410 and the
        // description below it at 276.
        var mount = mode.AddChild("mount").Sized(360, 232).Dock(Anchor.TopLeft, 30, -30);
        mount.Panel("card");
        view.modeThumbnail = mount.Frame("mode thumbnail", ImageFit.Cover).Stretch(new Insets(10));
        mode.Text("ENTER_NEXT", TextRole.Script, 50).Tinted(Palette.Red).Stretch(new Insets(410, 30, 24, 356));
        view.mode = mode.Text(null, TextRole.Heading, 68).Stretch(new Insets(410, 106, 24, 210));
        view.modeDescription = mode.Text(null, TextRole.Body, 44).Stretch(new Insets(36, 276, 36, 14));

        var extras = body.Row(60);
        view.available = Extra("available", "ENTER_TO_FIND", 700, out var offers);
        view.modeSelect = Extra("mode select", "ENTER_CHOOSE", 1020, out var toggles);
        // One group shared by the three toggles ties them together as a single choice.
        var group = view.modeSelect.Add(new UIToggleGroup());
        foreach (var name in new[] { GameModeEx.Word, GameModeEx.FiftyFifty, GameModeEx.Riddle })
        {
            // The mode name is kept beside its toggle so the view can match them, and it also
            // forms the text key, upper-cased after ENTER_MODE_.
            view.modeToggles.Add((name, toggles.Toggle(name, $"ENTER_MODE_{name.ToUpperInvariant()}", 312, group)));
        }

        view.shield = Offer("shield", photo.Tally("shield", 90, 190, Anchor.BottomLeft));
        view.robot = Offer("robot", photo.Tally("robot", -90, 190, Anchor.BottomRight));
        // The cat has no tally on the photo, so its offer carries null there.
        view.cat = Offer("quib", null);

        var buttons = body.Row(48);
        view.skipButtonContainer = buttons.Button("skip", "SKIP_LEVEL", ButtonLook.Wood, 520, "skip");
        view.playButtonContainer = buttons.Button("play", "BTN_PLAY", ButtonLook.Green, 640, "play");
        body.CloseCorner();

        Node Extra(string name, string caption, float width, out Node content)
        {
            // Well makes the panel as wide as the whole row; Sized then narrows it so that two fit
            // side by side.
            var well = Well(extras, name, 200).Sized(width, 200);
            well.Text(caption, TextRole.Heading, 40).Tinted(Palette.FadedInk).Stretch(new Insets(24, 12, 24, 134));
            content = well.Row(16).At(0, -26);
            return well;
        }

        DialogSceneEnter.ItemOffer Offer(string kind, ItemTally? found)
        {
            var offer = offers.AddChild($"{kind} offer").Sized(200, 120);
            // Both markers lie in the same place, filled over empty. The tick is a child of the
            // filled one and so shows and hides with it.
            var (empty, filled) = (Marker("empty"), Marker("filled"));
            empty.Wash = Palette.Paper.WithAlpha(0.2f);
            filled.Node.Picture("Map/right").Sized(54, 54).At(36, -34);
            return new(offer.Text(null, TextRole.Heading, 76).Stretch(new Insets(124, 0, 0, 0)), empty, filled, found);

            Image Marker(string name) => offer.Picture($"Characters/{kind}", name).Sized(116, 116).Dock(Anchor.Left);
        }
    });
}
