uniform sampler2D inSun, inShade, place;
#ifdef COPY
uniform sampler2D depth;
#else
uniform sampler2DShadow moving;
#endif

out vec4 color;

void main() {
    ivec2 at = ivec2(gl_FragCoord.xy);
#ifdef COPY
    // The still meshes as they were drawn, in the sun, at their depth.
    color = texelFetch(inSun, at, 0);
    gl_FragDepth = texelFetch(depth, at, 0).r;
#else
    // The still meshes as they were drawn, with the sun taken away wherever something that moves now stands in its way.
    vec4 lit = texelFetch(inSun, at, 0), unlit = texelFetch(inShade, at, 0);
    color = mix(unlit, lit, texture(moving, texelFetch(place, at, 0).xyz));
#endif
}
