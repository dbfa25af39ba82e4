namespace Brindlecove.Velmora.Templates;

public static partial class Dialogs
{
    public static Views.DialogFirstTimeItemFound FirstTimeItemFound() =>
        Skin.Dialog<Views.DialogFirstTimeItemFound>("dialog_first_time_item_found", 1400, (view, body) =>
        {
            body.Title("FIRST_TIME_FOUND_TITLE");
            var stage = body.AddChild("stage").Sized(body.Width, 400);
            var rays = stage.Picture("Effects/rays").Sized(560, 560).Tinted(Color.Hex(0xffb92e));
            rays.Node.RotateTo(-360, 50).SetEase(Ease.Linear).SetLoops(Tween.Forever);
            (string Id, string Picture)[] finds =
                [("specialitem", "shield"), ("bonusitem", "robot"), ("quib", "quib"), ("bear", "bear"), ("ninja", "ninja")];
            view.pictures = [.. finds.Select(find => stage.Picture($"Characters/{find.Picture}", find.Id).Sized(360, 360))];
            view.body = body.Paragraph();
            body.Button("continue", "BTN_CONTINUE", ButtonLook.Green).Closes();
        });
}
