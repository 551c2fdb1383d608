/*
 * Draws the store's backdrop and the landscapes in its offer windows. Wall and Awning are made
 * once for the full screen width, while View makes a new sprite at the size asked for, and
 * OfferCards keeps one for each card size. View places its ground from the bottom edge and clips
 * it to a rounded frame. That ground is 980 wide, so a window of 976 shows nearly all of it and
 * one of 456 its left part; anything wider would run out of hills.
 */
using Paddock.Content.Kit;

namespace Paddock.Content.UI.Meta.Store;

/// <summary>The market stall that the store stands in, and the views behind its offers.</summary>
public static class StoreArt
{
    /// <summary>
    /// An odd number, so the awning begins and ends with the same colour.
    /// </summary>
    private const int STRIPES = 9;
    /// <summary>
    /// 1080 / 9 = 120, the width written into the awning's paths, which must be redrawn if the
    /// number of stripes changes.
    /// </summary>
    private const int STRIPE_WIDTH = Screen.WIDTH / STRIPES;

    /// <summary>
    /// Eight planks of 135 fill 1080. The remainders scatter the joints: plank 1 has its joint at
    /// 520 + 370 = 890, plank 3 at 520 + 1110 % 1100 = 530. The nails start 30 above the joint and
    /// end 30 below it, so 490 and 520 must change together. Their strokes are almost without
    /// length, and the round caps turn them into dots.
    /// </summary>
    public static Sprite Wall { get; } = Svg.Draw("Store wall", Screen.WIDTH, Screen.HEIGHT, $"""
        <linearGradient id='paint' x2='0' y2='1'><stop stop-color='#2FB3B8'/><stop offset='1' stop-color='#1E7CA6'/></linearGradient>
        <rect width='1080' height='1920' fill='url(#paint)'/>
        {Svg.Each(Enumerable.Range(0, 8), plank => $"""
            <g transform='translate({plank * 135})' stroke='#0E4468' stroke-linecap='round' fill='none'>
              <rect width='135' height='1920' fill='#fff' stroke='none' opacity='{plank % 2 * 0.07}'/>
              <path d='M0 0V1920M0 {520 + plank * 370 % 1100}h135' stroke-width='7' opacity='.45'/>
              <path d='M8 0V1920' stroke='#fff' stroke-width='4' opacity='.16'/>
              <path d='M30 {490 + plank * 370 % 1100}v.1m75 0v.1m0 60v.1m-75 0v.1' stroke-width='12' opacity='.4'/>
              <path d='M50 {420 + plank * 610 % 1200}q14 90 0 200m36-130q-10 80 4 170' stroke-width='4' opacity='.16'/>
            </g>
            """)}
        """);

    /// <summary>
    /// The shadows are a pass of their own beneath the cloth, so none darkens the next stripe. Each
    /// flap starts at 150, where its stripe ends, and is a little darker, which makes it seem to
    /// fold down. The stitches take the neighbouring stripe's colour to stand out.
    /// </summary>
    public static Sprite Awning { get; } = Svg.Draw("Awning", Screen.WIDTH, 260, $"""
        <linearGradient id='slope' x2='0' y2='1'>
          <stop stop-color='#5A1020' stop-opacity='.42'/><stop offset='.8' stop-color='#5A1020' stop-opacity='0'/>
        </linearGradient>
        {Stripes(_ => $"<path d='M0 140h120v58a60 56 0 0 1-120 0z' fill='#201010' opacity='.28'/>")}
        {Stripes(stripe => $"""
            <path d='M0-9h120V150H0z' fill='{Canvas(stripe)}'/>
            <path d='M0 150h120v28a60 54 0 0 1-120 0z' fill='{Canvas(stripe).Darker(0.12f)}' stroke='{Palette.Outline}' stroke-width='6'/>
            <path d='M16 182a44 36 0 0 0 88 0'
                  fill='none' stroke='{Canvas(stripe + 1)}' stroke-width='4' stroke-dasharray='10 8' opacity='.7'/>
            """)}
        <rect width='1080' height='147' fill='url(#slope)'/>
        <path d='M0 134h1080' stroke='#fff' stroke-width='9' opacity='.4'/>
        """);

    /// <summary>A framed look over hills, with a fence and flowers along its foot.</summary>
    public static Sprite View(float width, float height) => Svg.Draw("View", width, height, $"""
        <linearGradient id='sky' x2='0' y2='1'><stop stop-color='#4DBBFA'/><stop offset='.7' stop-color='#D5F4FF'/></linearGradient>
        <linearGradient id='grass' x2='0' y2='1'><stop stop-color='#9BE455'/><stop offset='1' stop-color='#5DBE36'/></linearGradient>
        <clipPath id='frame'><rect x='4' y='4' width='{width - 8}' height='{height - 8}' rx='36'/></clipPath>
        <g clip-path='url(#frame)'>
          <rect width='{width}' height='{height}' fill='url(#sky)'/>
          {Svg.Each([(20, 120), (330, 70), (560, 130), (820, 80)], at => $"{Cloud(at.Item1, at.Item2)}")}
          <g transform='translate(0 {height})'>
            <path d='M0-150q130-80 280-10t300-20t400 10V0H0z' fill='#8FD9A8'/>
            {Svg.Each([46, 410, 640, 900], x => $"""
                <path d='M{x}-130v-40' stroke='#9A6A44' stroke-width='9'/><circle cx='{x}' cy='-190' r='30' fill='#52B866'/>
                <circle cx='{x - 8}' cy='-198' r='15' fill='#7AD47E'/>
                """)}
            <path d='M0-136h{width}M0-116h{width}{Svg.Each(Enumerable.Range(0, 16), post => $"M{20 + post * 62}-150v60")}'
                  stroke='#FFFAEA' stroke-width='9' stroke-linecap='round'/>
            <path d='M0-96q240-26 490-4t490-6V0H0z' fill='url(#grass)'/>
            {Svg.Each(Enumerable.Range(0, 14), flower => $"""
                <g transform='translate({30 + flower * 71} {-22 - flower * 37 % 56})'>
                  <path d='M-6 0h12M0-6v12' stroke='{(flower % 3 == 0 ? "#FFB3D1" : "#fff")}' stroke-width='8' stroke-linecap='round'/>
                  <circle r='4' fill='{Palette.Gold}'/>
                </g>
                """)}
          </g>
        </g>
        <rect x='4' y='4' width='{width - 8}' height='{height - 8}' rx='36' fill='none' stroke='{Palette.Outline}' stroke-width='6'/>
        """);

    /// <summary>
    /// The point given is the left end of the flat base. The four arcs climb from there and come
    /// back to the same height 96 further right, so a cloud at x = 330 ends at 426 and still fits a
    /// window of 456.
    /// </summary>
    private static FormattableString Cloud(int x, int y) =>
        $"<path d='M{x} {y}a20 20 0 0 1 6-39a30 30 0 0 1 56-8a24 24 0 0 1 34 18a15 15 0 0 1 0 29z' fill='#fff' opacity='.85'/>";

    /// <summary>
    /// Red for even stripes and cream for odd ones, so stripe + 1 gives the other colour.
    /// </summary>
    private static Color Canvas(int stripe) => stripe % 2 == 0 ? 0xF8503F : 0xFFF8E8;

    /// <summary>
    /// Shifts each drawing by its index times 120, so draw works in x from 0 to 120. It receives
    /// the index to choose colours; the shadow pass ignores it.
    /// </summary>
    private static string Stripes(Func<int, FormattableString> draw) =>
        Svg.Each(Enumerable.Range(0, STRIPES), stripe => $"<g transform='translate({stripe * STRIPE_WIDTH})'>{draw(stripe)}</g>");
}
