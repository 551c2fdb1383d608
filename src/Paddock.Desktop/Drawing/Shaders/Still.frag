uniform sampler2D inSun, inShade, place;
uniform sampler2DShadow moving;

out vec4 color;

// The still meshes as they were drawn, with the sun taken away wherever something that moves now stands in its way.
void main() {
    ivec2 at = ivec2(gl_FragCoord.xy);
    vec4 lit = texelFetch(inSun, at, 0), unlit = texelFetch(inShade, at, 0);
    color = mix(unlit, lit, texture(moving, texelFetch(place, at, 0).xyz));
}
