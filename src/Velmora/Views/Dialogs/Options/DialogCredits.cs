/*
 * Gives the credits a dialog type without behaviour of its own.
 */
namespace Brindlecove.Velmora.Views;

public sealed class DialogCredits : Dialog;
