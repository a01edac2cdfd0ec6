/*
 * Checks how assets are served from bundle files, with ResourceStore as the fallback. WriteBundle
 * makes a bundle as a zip with one entry in the streaming folder, under a lower-case name that
 * BundleLoader.Create finds from the asset path. The store holds the text "store" and the files
 * "file", so the loaded text tells its source. The last tests cover the hash list and the cipher
 * applied to bundle names.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using Aes = KVX.Aes;

namespace Hairsplit.Tests;

public sealed class BundleTests : EngineTest
{
    private const string Texts = "AssetBundles/InApp/Texts";

    public BundleTests() => ResourceStore.Register($"{Texts}/hello", () => new TextAsset("store"));

    [Theory]
    [InlineData("sound", "file")]
    [InlineData("missing", "store")]
    [InlineData("truncated", "store")]
    [InlineData("empty", "store")]
    public void A_bundle_file_is_used_and_a_bad_one_falls_back_to_the_store(string state, string expected)
    {
        string file = WriteBundle("texts", "hello.txt", "file");
        byte[] bytes = File.ReadAllBytes(file);
        File.Delete(file);
        // Cutting the last 30 bytes destroys the zip's directory, which stands at its end. Only a
        // missing file lets the loader finish at once; a damaged one is waited for, then passed
        // over for the store.
        if (state != "missing")
            File.WriteAllBytes(file, state switch { "truncated" => bytes[..^30], "empty" => [], _ => bytes });

        using var loader = BundleLoader.Create(Texts);
        Assert.Equal(state != "missing", loader.keepWaiting);
        Await(loader);

        var loaded = new List<string?>();
        Await(loader.LoadAssetRoutine<TextAsset>("hello", asset => loaded.Add(asset?.Text)));
        Await(loader.LoadAssetRoutine<Mesh>("hello", asset => loaded.Add(asset?.Name)));
        Await(loader.LoadAllAssetsRoutine<TextAsset>(assets => loaded.Add(Assert.Single(assets).Text)));
        Assert.Equal([expected, null, expected], loaded);
    }

    [Fact]
    public void Six_files_open_at_once_and_one_load_starts_each_frame()
    {
        BundleLoader[] loaders = [.. Enumerable.Range(0, 7).Select(i =>
        {
            WriteBundle($"pack{i}", "hello.txt", "file");
            return BundleLoader.Create($"AssetBundles/InApp/Pack{i}");
        })];
        StepUntil(() => loaders.Any(loader => loader.isBundle));
        // Seven loaders are made, so one has to wait for a place; awaiting the last one afterwards
        // shows that the queue moves on.
        Assert.Equal(6, loaders.Count(loader => loader.isBundle));
        Await(loaders[6]);

        var frames = new List<int>();
        Routine Load(BundleLoader loader) => loader.LoadAssetRoutine<TextAsset>("hello", _ => frames.Add(Clock.Frame));
        Await(Co.RunWithWait([.. loaders[..3].Select(Load)]));
        // The three loads are started together, yet their callbacks come one frame apart, as in
        // 10, 11, 12.
        Assert.Equal([frames[0], frames[0] + 1, frames[0] + 2], frames);
    }

    [Fact]
    public void A_loader_is_shared_until_disposed_and_unloads_afterwards()
    {
        WriteBundle("texts", "hello.txt", "file");
        var loader = BundleLoader.Create(Texts);
        Assert.Same(loader, BundleLoader.Create(Texts));
        Await(loader);

        loader.Dispose();
        loader.Dispose();
        // The second Dispose changes nothing, and the file still answers in the same frame. Create
        // gives a new loader from now on, while the old one falls back to the store after two
        // frames.
        Assert.Equal("file", loader.LoadAsset<TextAsset>("hello")!.Text);
        Assert.NotSame(loader, BundleLoader.Create(Texts));
        Step(2);
        Assert.Equal("store", loader.LoadAsset<TextAsset>("hello")!.Text);
    }

    [Fact]
    public void A_screen_comes_from_its_bundle_file_though_the_caller_did_not_await_the_loader()
    {
        ResourceStore.RegisterTemplate("Elsewhere/Canvas_Test", () => new SceneObject("Screen") { new MenuBase() });
        // A .link entry holds the path of a template, here one registered in the store, in place
        // of the asset itself.
        WriteBundle("texts", "Canvas_Test.link", "Elsewhere/Canvas_Test");

        using var loader = BundleLoader.Create(Texts);
        Await(MenuManager.instance.Load(loader, "Canvas_Test"));
        Assert.NotNull(MenuManager.instance.Get<MenuBase>("Canvas_Test"));
    }

    /// <summary>
    /// A null entry is skipped and the first of two equal names wins. A list of the wrong shape, a
    /// null document and a missing file read as empty, where looking up a name gives an empty
    /// string.
    /// </summary>
    [Theory]
    [InlineData("""{"list":[null,{"name":"a","hash":"1"},{"name":"a","hash":"2"}]}""", "1")]
    [InlineData("""{"list":3}""", "")]
    [InlineData("null", "")]
    [InlineData(null, "")]
    public void The_hash_list_is_read_or_else_empty(string? json, string expected)
    {
        if (json is not null)
            File.WriteAllText(StreamingFile("hashlist.json"), json);

        Await(BundleHashManager.instance.LoadStreamingHashList());
        Assert.Equal(expected, BundleHashManager.instance._streaming_list!["a"]);
    }

    [Fact]
    public void The_cipher_takes_its_key_and_vector_from_the_settings()
    {
        GameContent.Start();
        Assert.Equal("斬る", Aes.Decrypt(Aes.Encrypt("斬る")));
        Assert.Equal([1, 2], Aes.Decrypt(Aes.Encrypt([1, 2], use_base64: true), use_base64: true));

        (GameConstant.settings.CipherKey, GameConstant.settings.CipherVector) = ("0123456789abcdef", "fedcba9876543210");
        // Follows the change of settings, so that the cipher takes up the new key and vector. In
        // the path below, empty segments vanish and InApp stays readable.
        Aes.Reset();
        Assert.Equal("InApp/m8pT+505VeTtBEK+7HEK2Ow==", BundlePath.ChangeAESFileName("/InApp//Sound/"));

        string encrypted = Aes.Encrypt("Sound");
        Aes.Reset("another key here");
        Assert.ThrowsAny<CryptographicException>(() => Aes.Decrypt(encrypted));
    }

    private string WriteBundle(string name, string entry, string text)
    {
        string path = StreamingFile($"inapp/{name}");
        using ZipArchive zip = ZipFile.Open(path, ZipArchiveMode.Create);
        // The usings close in reverse order: the writer flushes its text, then the archive writes
        // its directory, before the caller gets the path. Create mode refuses a file that exists,
        // so a name can't be written twice.
        using var writer = new StreamWriter(zip.CreateEntry(entry).Open());
        writer.Write(text);
        return path;
    }

    private string StreamingFile(string name)
    {
        string path = Path.Combine(StreamingFolder, "Android", name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }
}
