/*
 * Gives the high scores a type of their own over ListDialog.
 */
namespace Brindlecove.Velmora.Views;

public sealed class DialogHighScores : ListDialog;
