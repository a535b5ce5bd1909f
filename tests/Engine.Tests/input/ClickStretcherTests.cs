namespace Engine.Tests.input;

public class ClickStretcherTests
{
    // one character per frame: '.' up, '#' held, 'q' a quick press noticed with the button up, 'Q' two of them,
    // 'h' a quick press noticed while the button is held again
    [Theory]
    [InlineData("....", "....")]
    [InlineData(".##.", ".##.")]
    [InlineData(".q..", ".#..")]
    [InlineData("qq..", "#.#.")]
    [InlineData("Q...", "#.#.")]
    [InlineData("q#..", "##..")]
    [InlineData(".h#.", ".##.")]
    [InlineData("q.q.", "#.#.")]
    public void A_quick_press_is_held_for_one_frame_and_let_go_the_next(string sampled, string seen)
    {
        var stretcher = new ClickStretcher();
        var shown = new char[sampled.Length];
        for (int i = 0; i < sampled.Length; i++)
        {
            char c = sampled[i];
            bool held = c is '#' or 'h';
            int quick = c switch { 'q' or 'h' => 1, 'Q' => 2, _ => 0 };
            shown[i] = stretcher.Next(held, quick) ? '#' : '.';
        }
        Assert.Equal(seen, new string(shown));
    }
}
