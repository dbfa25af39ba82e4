/*
 * Answers to a question, with No as the default value.
 */
namespace Brindlecove.Velmora.Controllers;

public enum DialogResult
{
    No = 0,
    Yes = 1,
}
