// One direction of a nine-texel Gaussian blur, in five filtered taps. Drawn with the unit quad.

uniform sampler2D _MainTex;
uniform vec2 _Step;

SHARED vec2 vUv;

#ifdef VERTEX
void main() {
  vUv = aPosition.xy + 0.5;
  gl_Position = vec4(aPosition.xy * 2.0, 0.0, 1.0);
}
#else
vec4 pairAt(float texels) {
  return texture(_MainTex, vUv + _Step * texels) + texture(_MainTex, vUv - _Step * texels);
}

void main() {
  fragment = texture(_MainTex, vUv) * 0.227027 + pairAt(1.384615) * 0.316216 + pairAt(3.230769) * 0.070270;
}
#endif
