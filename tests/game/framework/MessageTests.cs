/*
 * Checks how message texts are read from a language's file or an added table, and how their
 * placeholders are filled. The language is set before LoadAll, as it decides which file is read.
 */
namespace Hairsplit.Tests;

public sealed class MessageTests : EngineTest
{
    [Fact]
    public void The_current_languages_file_is_loaded_line_by_line()
    {
        ResourceStore.Register(
            $"{MessageManager.RESOURCES_PATH}/KO_msg_text", () => new TextAsset("# notes\n1|a|b\n\n 2 \n1|later\n3|c\r\n"));
        MessageManager.language = MessageManager.eLanguage.KO;
        MessageManager.LoadAll();
        Await(MessageManager.waitLoading);
        // Of two rows for id 1 the first wins, its second bar turned into a line break. Row 2 has
        // no text, 3 keeps its carriage return, and 4 is absent.
        Assert.Equal(["a\nb", "", "c\r", ""], Enumerable.Range(1, 4).Select(id => MessageManager.GetMessage(id)));

        var label = new Label();
        _ = new SceneObject("Text", new UiRect()) { label, new SimpleMessage { MessageID = 1 } };
        Assert.Equal("a\nb", label.Text);

        new Template("Canvas_Test", () => new SceneObject("Canvas_Test")
        {
            new SceneObject("Title", new UiRect()) { new Label(), new SimpleMessage { MessageID = 9 } },
        }).Instantiate();
        // Id 2 is not reported, since its row exists. The first message names the calling method
        // and its place in the source, so moving the GetMessage call changes the expected text.
        Assert.Equal(
            [
                "No text has the message id 4, which The_current_languages_file_is_loaded_line_by_line (MessageTests.cs, line 13) "
                + "asks for.",
                "No text has the message id 9, which the label Canvas_Test(Clone)/Title asks for.",
            ],
            TakeErrors().Select(error => error.Message));
    }

    [Fact]
    public void A_user_placeholder_serves_one_fetch_and_a_global_one_stays()
    {
        MessageManager.AddTable("1|[%0000] [%0000] [% 009] [%a000]");
        MessageManager.globalControlCode.Add(9, "all");
        // The text passed in fills both placeholders 0, and its own [%0009] is resolved in turn. A
        // space before the digits is accepted; [%a000] is no number and stays as it is.
        Assert.Equal("me+all me+all all [%a000]", 1.ToMessage("me+[%0009]"));
        Assert.Equal("[%0000] [%0000] all [%a000]", 1.ToMessage());
    }
}
